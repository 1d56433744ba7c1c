// Elena 7: an art dealer's offer for Lio's work.
# contact: Girl3
# give partner photo: 47

VAR brokered = false

Art Dealer. Of all the titles you've worn since we met, this is the one I trust least.
It isn't personal. I've been lied to by more art dealers than by bankers and sailors together.
So, test number three, I suppose, though I promise I didn't arrange this one.

A collector rang me this morning. He's seen Lio's new harbour paintings and wants all six.
He offered a decent price, enough to pay a year's rent. But he wants them now, before Lio's first show.
He'll keep them in a vault and sell them in five years, once they're worth ten times as much.
Then he asked me for the name of a good dealer to handle it. I said I might know one.

* I'll handle it. Lio gets the money, I get my fee
    ~ brokered = true
    That's clean and legal and exactly how this world works.   # money: 5000
    Lio will have rent, and the collector will have a vault, and nobody will ever see the paintings.   # relationship: -2
    I can't forbid it, {name}. But I'd hoped you would at least hesitate.
* Tell Lio to say no and wait for the show
    You'd turn down your own commission to say that.   # relationship: 3
    Yes, it's a risk. Perhaps the show flops, and Lio is back in the kitchen with a hotplate and a brush.
    But paintings in a vault are paintings nobody loves.
* Let's ask Lio what they want
    Ask Lio. What a strange, simple idea. Everyone in this business forgets the painter is a person.   # relationship: 2
    I'll ring them. Give me ten minutes.
    Lio says: one painting to the collector, at his price, and five kept for the show. The first rent, and the rest a gamble.
    Clever child. Cleverer than both of us.

-> studio

== studio
I'm in Lio's studio now. It smells of turpentine and burnt toast.
The harbour paintings are leaning against the wall, six small evenings in a row.
Do you remember lot 17, at the auction? This is the same pier, painted a year later. You can see the hand steadying.
if brokered
    Will you at least come and look at them before they go into the dark?
else
    Come and look at them properly, before the world does. Will you?

* I'll come tonight
    Tonight. Bring bread; Lio has only toast, and it's burnt.
    Here, so you know what you're coming to see.   # show partner photo: 47
    -> END
* Send me photos; I can judge from those
    Photos. Of course. I'll send them in the morning with the prices.   # reputation: 1
    Not every painting shows its face to a camera, {name}. Good night.
    -> END
