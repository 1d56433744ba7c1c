// Elena 3: the morning after the auction, a café on the harbour.
# contact: Girl3
# give partner photo: 43

Chief Executive Officer, I read this morning. Do they promote you every time you leave a room?

* It feels that way
    Careful. A person who rises that fast forgets which floor their friends live on.
* Only when I leave early
    Then you should leave more rooms early. I did last night, and look: coffee by the water.   # relationship: 1

I'm at the café on the harbour wall, the one with the crooked awning. I come here after every auction to recover.
I keep thinking about last night. So I'll ask what I couldn't ask with three hundred people listening.
Why did you come to the sale? Sponsors usually send an assistant and a cheque.

* I wanted to see you again
    -> direct
* I liked the paintings more than I expected
    -> paintings
* My board thought it would look good
    -> board

== direct
That is either very honest or very practiced. I genuinely can't tell yet.
People have said prettier things to me, usually while looking past me at the Valcourt wing.
Hm. You're looking at me, though. Even in writing.
I'll take it as honest, provisionally. I'm fond of provisional things; they can still become true.   # relationship: 2
-> boat

== paintings
More than you expected. So you expected very little. Good; that's the best way to meet a young painter.
Which one stayed with you? No, don't answer. Keep it; it's nicer as a secret.
Lio asked who you were, by the way. I said "someone who looked properly." They took it as high praise.   # relationship: 1
-> boat

== board
Your board. Yes, I imagine the photographs pleased them.
I appreciate the honesty, even if I dislike the reason.   # reputation: 1
Still, you stayed until the caterers left. Boards don't make people do that.
-> boat

== boat
The wind is up this morning. On a day like this I'd normally be out on the Marginalia instead of talking.
She's my boat. Small, wooden, older than me, and she leaks a little when she's in a mood.
Have you ever sailed, {name}?

* Never, but I'd like to learn
    Then one day I'll teach you. Not yet. I don't take strangers on her.
    That sounded colder than I meant. I'm only careful with the things I love.
    Here is the harbour this morning, so you know what you're missing.   # show partner photo: 43
    -> END
* I've chartered yachts with a crew
    Ah, the kind with a crew. That's being driven across the sea, not sailing it.   # relationship: -1
    Forgive me, I'm a snob about exactly one thing, and it's boats.
    I should go; the gallery opens at ten, and someone must sweep up the glitter.
    -> END
