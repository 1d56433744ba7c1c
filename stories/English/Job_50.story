// Elena 9: a weekend at the player's hotel by the sea; the bill.
# contact: Girl3
# give partner photo: 49

Good morning from room four. A Boutique Hotel Owner, and you gave me the room with the crooked balcony. Deliberately?

* Deliberately. It has the best view of the sea
    It does. Whoever built it crooked was facing the water and not the plans. I approve.   # relationship: 1
* It was the only room left, I'm afraid
    Then luck has good taste. The sea is directly under my coffee.
    Your receptionist apologised for the wobble in the railing; I told her it was the best thing about it.

I slept nine hours. I can't remember the last time I did that without a sleeping tablet or a storm.
Last night's line, since you fell asleep before I could read it: "The tide forgives the sand every evening, and asks nothing."
I've decided it's about hotels. They forgive you and ask nothing, except at checkout.
Which brings me to something slightly awkward. I asked for my bill, and your manager says there isn't one.
{name}, I'm not a guest you're courting. I'd like to pay for my room.

* Fine. Pay the bill; I'll tell the manager
    Thank you. Truly. I know it seems small.   # money: 900
    It isn't small to me. Everything in my life has been paid for by someone with my surname. I'd like this to be mine.   # relationship: 2
* Absolutely not. You're my guest
    You're kind, and you're also not listening to me.   # relationship: -1
    I've been a guest in my father's houses all my life. Let me be a customer somewhere, just once.
    Very well. I'll lose this argument gracefully, and win the next one.
* Pay it to the Trust instead; call it a donation
    To the Trust. That's clever, and it means your hotel's money pays for paint instead of my pride.   # reputation: 1
    I'll do it, and I'll tell the board it came from the crooked balcony.   # relationship: 1

Lio sent a message this morning, by the way. The new harbours are framed. They look like grown-ups now.
I keep thinking how strange this is: a year ago I didn't know you, and now I'm on your balcony in my socks.
The tide is going out. There's a path along the cliffs to a lighthouse. Will you walk it with me, or is there a call at eleven?

* I cancelled the call. Let's walk
    You cancelled it. I didn't even have to invoke Tuesday. It isn't even Tuesday.
    Give me five minutes for shoes. Here: the balcony, the sea, and a woman who slept nine hours.   # show partner photo: 49
    -> END
* I'll take the call and meet you at the lighthouse
    Meet me there, then. I'll be the one pretending not to look at the path.   # relationship: -1
    Don't be long. The lighthouse keeper closes the stairs at noon.
    -> END
