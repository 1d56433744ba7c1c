// Slow trust: the roof, and what she wants partnership for.
# contact: Girl2
# give partner photo: 26

VAR shared = false
VAR teased = false

Creative Director. I had to read that twice.
You, who once told me a schedule was a kind of poem. Now they're paying you to believe it.
I'm on the roof. The one I'm not strictly allowed on.   # show image: Story/Images/CityRooftop
A folding chair, a lamp on a cable from my kitchen window, and the whole city pretending to be calm.
I come up here when I can't think downstairs. Tonight I can't think downstairs.

* What's keeping you up?
    Calloway. Hale. Partnership. In no particular order; they take turns.
* Is there room on the roof for two?
    ~ teased = true
    There's one chair and one blanket. There's room for two, if nobody is fussy.
    Not tonight. Tonight I'm bad company; I'd only explain things to you at length.
    Actually, that's the reason I'm writing. Let me explain things to you at length.

The partnership vote is in the spring. If Calloway goes well, I'm on the list.
Everyone assumes I want my name on the door. I don't care about the door.
I want to choose my cases. Calloway, not Dunmore. The tenants, not the people who own the boilers.
And I'm afraid that by the time I'm allowed to choose, I'll have forgotten how to want to.

* I'm afraid of that too, with every promotion
    ~ shared = true
    You are? You always seem so sure on the way up.
    Perhaps we both just look sure. It's a useful face; it's a lonely one.   # relationship: 2
* You won't forget. You already know the tenants by name
    Forty of them, so far. Mrs. Adeyemi insists on being first, with biscuits.
    I tell myself the biscuits are incidental. They are not incidental.
    Thank you. You remember the small things. It makes the big ones feel less heavy.   # relationship: 2
* Then choose now. Turn down the cases you hate
    And be the associate who refuses work? Hale would love that; it would save him a decision.
    Still. You're not wrong. There are smaller ways to choose. I could start with those.   # reputation: 1

if shared
    Creative Director, and honest about being afraid. That's rarer than the title.
Do you know what count you're on? Five.
You said you'd come to the tenants' open evening and you came, and you carried chairs, and nobody asked you to.
I'd stopped counting for a while, and then I realised I was counting in my sleep.

if teased
    -> invited
-> goodnight

== invited
* Now is there room on the roof?
    Yes. Bring a second blanket; I'm not surrendering mine.
    Here's the view you're about to ruin by being better company than you claimed.   # show partner photo: 26
    The back stairs, top floor, the door that sticks. Push with your shoulder.
    -> END
* You should get some sleep
    I should. You should too; Creative Directors need their dreams, I'm told.
    Goodnight, {name}. The lamp's going off now.
    -> END

== goodnight
* Let me take you out for a drink this weekend
    A drink. Somewhere with a chair for each of us and a roof I'm allowed on.
    Here's the view I'll be leaving for it, so you know what you're competing with.   # show partner photo: 26
    Saturday, after my run. Don't be late; I'll be counting.
    -> END
* Sleep. Big day tomorrow, for both of us
    Sleep. Yes. Sensible, which is a word I use as a compliment.
    Goodnight, {name}. The lamp's going off now.
    -> END
