// Elena 2: auction night and lot 17.
# contact: Girl3
# give partner photo: 42

VAR bought = false

A Chief Financial Officer at my auction. I shall trust you to count higher than the gentleman in row three.
He has bid on everything tonight and won nothing. I suspect he simply enjoys raising his arm.
You came, {name}. I'd made a small wager with myself that you wouldn't; I'm glad to lose it.
Here is your paddle, as promised.   # show image: Story/Images/AuctionPaddle
Lot 17 is next. Lio is hiding behind the coat rack, so please don't look over there.
The reserve is modest. What will you do?

* Bid until it's mine, whatever it costs
    ~ bought = true
    Oh. That was a great deal of money, very quickly.
    The room gasped and Lio nearly fell into the coats.   # reputation: 3
    A price is a sentence passed on a young painter, you know. That one will be hard to live up to.
* Bid fairly, and stop at what it's worth to me
    ~ bought = true
    You stopped at an honest number, and it was still the highest in the room.   # relationship: 3
    Lio gets a fair first price to live up to, not an impossible one. Few bidders think of that.
* Let the woman in the back row have it
    A schoolteacher. She has been saving since spring; I saw her counting notes in the cloakroom.   # relationship: 2
    You noticed her too, then. I wondered whether anyone else had.
    The painting goes where it will be looked at every single morning. That pleases me more than a record.

-> after

== after
The hall is emptying. The caterers are stealing the leftover pastries, and I am letting them.
We raised enough for four studios for a whole year. Four young people who won't paint in their kitchens.
if bought
    And a small harbour goes home with you. I shall want to know where it hangs; I'm fussy about light.
else
    And you go home with nothing but a paddle. Is that a loss, to someone who counts for a living?
Before you vanish: the photographer wants one picture of the host and the sponsors. Will you stand in it with me?

* Only if you stand in the middle
    The middle, then. Don't blink; he only ever takes one.
    There. He says I'm laughing in it, which is unprofessional of me.   # show partner photo: 42
    Send me a message tomorrow, {name}. Not about money.
    -> END
* Send a copy to my press office
    Of course. I'll have it sent to your press office with the invoice.   # relationship: -2
    Forgive me; that was sharp. It has been a long evening, and I've shaken a great many hands.
    Good night, {name}.
    -> END
