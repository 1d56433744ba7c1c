// Elena 19: winter, the cold studios, and the town's dark quay.
# contact: Girl3
# give partner photo: 59

VAR plan = false

Energy Baron. It sounds like a villain in a winter story, doesn't it? Someone in a fur hat owning all the coal.
Forgive me; I'm cold, and cold makes me rude. I'm writing from the warehouse, in a scarf and two pairs of socks.
The Trust has kept the warehouse, one way or another, with a thousand donors behind us. But the heating is from another century.
The bill arrived this morning. It's more than our whole paint budget for the year.

* Send me the bill. I'll pay it
    That's kind, and it keeps us warm for exactly one winter.   # relationship: 1
    Then next year I'm writing to you again, in the same scarf, asking again. I'd hate us to become that.
* What would keep it warm for good?
    ~ plan = true
    For good. Now you sound like an engineer and not a baron.   # relationship: 2
    Insulation, new windows, and panels on the roof. The roof faces south, and it's enormous.

And then there's the quay. The council switched off half the old lamps in autumn to save money.
It's dark from the warehouse to the bus stop. Sami walks Lio home every night with a torch, like a lighthouse keeper.
if plan
    You asked the right question about the building. Ask it again about the quay.
else
    I keep thinking: money solves the bill. What solves the dark?
Your firm has offered a "festival of light" for the new year. With your logo on the harbour wall in letters two metres high.

* Skip the festival; relight the lamps, no logo
    No logo. Just lamps. Just a quay that's safe to walk on a Thursday in February.   # relationship: 3
    Do you know what wealth is for? I've been asking myself all year. I think it's this: the boring lamps.
    -> warm
* Keep the festival. The town could use a party
    A party. Yes, it could. And then the lamps go out again in January.   # reputation: 2
    It will be very beautiful, I'm sure. I'll bring the artists to watch.
    Just don't expect me to clap for the logo.   # relationship: -1
    -> warm

== warm
The artists are having tea in the big hall. Someone has strung fairy lights over the easels.
if plan
    It already feels warmer, and not from the heaters.
else
    Everyone is wearing gloves to hold their mugs. Nobody's complaining, which is somehow worse.
Will you come down tonight? Or is a baron needed at some power station?

* I'm coming. Put the kettle on
    The kettle's on. Lio's burnt the toast again, in your honour.
    Here, so you know where to find me: tea, scarf, and eleven idealists.   # show partner photo: 59
    -> END
* Tomorrow. Tonight I'm signing the lamp contracts
    Then sign them well. I'll save you a mug.   # reputation: 1
    -> END
