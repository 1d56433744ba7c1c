// Elena 16: Tuesday, a board call, and an evening without phones.
# contact: Girl3
# give partner photo: 56

VAR kept = false

Tech Magnate. Your company makes the phone I'm writing this on. I find that oddly intimate, and slightly sinister.
It's Tuesday, by the way. Just in case the calendar on your own phone has forgotten.
Your assistant told mine there's an investor call at nine tonight. Is that true?

* It was. I've cancelled it
    ~ kept = true
    You cancelled it before I asked. Oh, {name}.   # relationship: 3
    I've been rehearsing a small speech about promises all afternoon. I'll save it for another time.
* It is. Ten minutes, I promise, then I'm yours
    Ten minutes. I've heard that one from my father about four thousand times.
    I believe you mean ten. The investors will mean forty.   # relationship: -1
    Do it, then. I'll set a kitchen timer, and I won't be subtle about it.

Here's my plan for the evening, since we're both clearly too clever for our own good.
Phones in the drawer in the hall at eight. Both of them. Yours and mine. No sneaking.
I've bought a board game from the toy shop on the corner. It involves sheep and, apparently, a great deal of shouting.
Your engineers told me last week your company can predict what a person wants before they know it.
Tell me: what do I want tonight?

* To be somewhere nobody can reach you
    Yes. Somewhere only one person can reach me, and that person will be sitting on my sofa.
    That's a clumsy way of saying "you". I'm tired tonight; let me be clumsy.   # relationship: 1
* To win at the sheep game, ruthlessly
    Ha. How did your engineers know? I'm a monster at board games. I once made a trustee cry over a pretend railway.
    You've been warned, and there will be no mercy.   # reputation: 1

Do you know the strangest thing about you being rich? You can buy anything except the one thing I want from you.
An evening that nobody else owns.
if kept
    You've already given me one. I'm not used to getting things before I ask.
else
    Ten minutes of it belong to investors. The rest I'm claiming, with a timer.
It's five to eight. Last message before the drawer. Anything to say to the world?

* Tell the world we're busy
    The world is told. Drawer. Now.
    One photo before it goes in, of the blanket and the sheep, so I can prove this evening happened.   # show partner photo: 56
    -> END
* Maybe I'll keep mine in my pocket, just in case
    In case of what? A fire? I'll shout.   # relationship: -2
    All right. Keep it. Just don't let me see the light of it under the blanket.
    -> END
