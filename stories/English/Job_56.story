// Elena 15: the warehouse on the quay is for sale.
# contact: Girl3
# give partner photo: 55

VAR way = 0

Property Tycoon. I've a confession and a question for you, and they're really the same thing.
The warehouse on the quay, where the Trust has its eleven studios, is being sold. The owner died in the spring.
A developer wants it for flats with balconies and a gym. Our lease ends in three months.
Sami's fish, Lio's harbours, the kiln. Everything goes in a skip.

* I could buy it tomorrow and give it to you
    ~ way = 1
    -> gift
* What does the Trust need, exactly?
    ~ way = 2
    -> need

== gift
Tomorrow. With one signature. I know you could, and I knew you'd offer; that's why I nearly didn't tell you.
If you give it to me, the Trust will be yours forever, whether we like it or not. Every artist will know whose kindness the roof is.
That's how it was with my family. Every gift had a name carved over the door.
So I'll ask again, more carefully: what would you do, if I couldn't simply say yes?   # reputation: 1
-> plan

== need
You ask the questions I ask myself at three in the morning. It's almost eerie.   # relationship: 2
We need a deposit, a mortgage a bank will actually give us, and six months to raise the rest from a thousand small donors.
We'd own it. Not a patron. Not the Valcourts. Us.
What we don't have is six months. The developer has a cheque in his pocket.
-> plan

== plan
I'm standing in the main hall now. The windows are taller than the trees outside. The light comes in like water.
The owner's nephew gave me the old key to look around. It weighs as much as a small cat.
So. Tell me what you would do.

* Match every donation the Trust raises, pound for pound
    Match it. So every small gift doubles, and the building belongs to the thousand, not to you.
    That is the cleverest generous idea I've heard in years. Our donors will feel twice as tall.   # relationship: 3
    Here, with the key. Sami wants to paint a fish on the doors once we own them.   # show partner photo: 55
    -> END
* Buy it, and rent it to you at cost, forever
    Forever is a long time for a landlord to stay kind. Ask any tenant.   # relationship: 1
    But I believe you mean it, and I'll take it to the board. We'll fight over the contract like civilised people.
    I'll need that in writing, {name}. With a lawyer who isn't yours.
    -> END
* Let the developer have it. The market decides
    The market. Yes, it always does, in the end.   # relationship: -3
    if way == 2
        I'd hoped the person who asked what we needed would have an answer.
    else
        I thought I knew you better than that, but I was perhaps a little hopeful.
    We'll find another roof. We always do. It will be further from the sea.
    -> END
