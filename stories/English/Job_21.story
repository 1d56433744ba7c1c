// Allies: the Halloran tower opens eleven days late; the wager is settled, the dinner deferred.
# contact: Girl2
# give partner photo: 20

VAR graceful = false
VAR argued = false

Consultant. Less salary and more freedom, or so every consultant I've cross-examined tells me.
I'm not judging. I'm noting that you took a pay cut to choose your own work. That takes nerve.
I'd do the same, if I could choose my cases. One day.
But that isn't why I'm writing, and I think you know it.
Halloran's tower opened this morning. On the twelfth of March.
Eleven days, {name}. Eleven.

* You won. Fair and square
    Thank you. That is the most elegant surrender I've received all year.
    Most people argue. Halloran argued for twenty minutes on the phone, and he wasn't even in the bet.   # relationship: 2
    ~ graceful = true
* The crane strike wasn't in anyone's plan
    Objection: the crane strike lasted four days. That still leaves seven.
    And a plan that survives only good weather isn't a plan. It's a wish with a spreadsheet.
    ~ argued = true
    -> argue
* Eleven days on a two-year build is on time, really
    Is it? Then the first of March means what, exactly? Some time in spring?
    ~ argued = true
    -> argue

-> collect

== argue
I'll give you this: you defend a lost position better than half the barristers I know.
* All right. I concede
    Conceded after argument. That's worth more than conceding first; you made me work.
    -> collect
* I'd like to appeal
    Denied. The judge is also the one who's owed dinner, which is terribly convenient.
    You'll cook, counsel. Quietly, and with good grace.   # reputation: -1
    -> collect

== collect
Here's the thing, though. I don't want to collect yet.
I'd like to choose the night. When I do, I'll tell you. You'll have a week's warning and no excuses.
Meanwhile, a peace offering, since consultants live on referrals.
I've sent your name to a client who runs four bakeries and cannot schedule a delivery to save his life.
He rang me this afternoon to say he's paying you for a month's advice. He sounded relieved.   # money: 800
if graceful
    You earned it twice: once with the schedule, once with the way you lost.
elif argued
    Don't argue with him about his deadlines. Save that for me.
I'm at the café on the corner with a calendar I've been marking since December.

* Show me the calendar. I want to see the damage
    You want to see me gloating. Fine. It's a very good gloat.   # show partner photo: 20
    Eleven crosses, in red. I bought the pen specially.
    Choose a dish to practise, {name}. Toast is not a dish.
    -> END
* Enjoy it. Next bet, I'm choosing the terms
    Next bet. You're assuming there'll be one.
    There will, of course. I'd be disappointed otherwise. Now go and be a consultant.
    -> END
