// Elena 11: a football match, and a poem at half-time.
# contact: Girl3
# give partner photo: 51

VAR fan = false

A Football Club Owner. I confess I had to ask my doorman which end of the pitch is which.
He was shocked. He's been a supporter since he was four, and I've never once asked him a question in twelve years.
My hands still smell of rope from Saturday, by the way. I've been meaning to say thank you for turning back with me.
So. I'm in your box, wearing the scarf your assistant gave me. Explain to me what is happening.

* It's simple: get the ball in the other net
    That much I had worked out, thank you. It's everything else that baffles me.
    Why does the man with the flag keep ruining everything?
* Honestly, I barely understand it myself
    ~ fan = true
    You bought a football club without understanding football? That's the most honest thing a rich person has ever told me.   # relationship: 2
    We'll learn together. The doorman has promised me a lesson on Monday.

The crowd below us is singing. I can't make out the words; something about a river and a hat.
They look so happy. And so cold. Do you know what a ticket costs them?

* Not exactly
    Your doorman pays a week of his wages for a season. He told me that as if it were nothing, and it isn't.   # reputation: -1
* Too much. I've been meaning to lower it
    Have you? Or did you only decide that just now, because I asked?
    Either way, I'll believe it if I see it. My doorman will definitely notice.   # relationship: 2

-> halftime

== halftime
The whistle's gone. Half-time. Everybody's rushing somewhere with pies.
I brought my book, you know. Of course I did.   # show image: Story/Images/PoetryBook
Today's line, and I swear it fits: "We shout together so that no one need shout alone."
A poet wrote it about a harvest, I think. But it might as well be about those cold people singing at the north end.
Shall I read you the rest of the stanza, or would you rather go down and see the players?

* Read me the rest
    "and the field does not ask whose land it was, only who came to bring the harvest in."
    I've never read poetry at a football match before. I think it's my new favourite place for it.
    if fan
        Two beginners, a scarf, and a book. Here's the proof.   # show partner photo: 51
    else
        Here: proof I came, scarf and all.   # show partner photo: 51
    -> END
* Let's go down to the dressing room
    The dressing room. Very well; I'll bring the book and keep it shut.   # relationship: -1
    I'll hold your coat while you tell twenty young men to try harder.
    -> END
