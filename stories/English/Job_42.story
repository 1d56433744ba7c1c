// Elena 1: the preview of the Lantern Trust's charity auction.
# contact: Girl3
# give partner photo: 41

VAR honest = false

Good evening. You must be the new Chief Operating Officer whose company is paying for my canvas hooks.
I'm Elena. I run this gallery, and tonight I run the preview of the Lantern Trust's auction.
Forgive me for asking at once: does an operating officer actually operate, or mostly officiate?

* Mostly I sign things and wish I were elsewhere
    ~ honest = true
    A candid one. How rare, in this room.   # relationship: 2
    Then be elsewhere for an hour; consider the gallery your escape hatch.
* I keep a very large machine from falling over
    A mechanic in a good suit, then. That I can respect.   # relationship: 1
    Machines and auctions are alike; nobody notices the work until something falls.
* I'm here to be seen supporting the arts
    At least you say it plainly. Most guests pretend they came for the paintings.   # reputation: 2
    Stay near the bar; the photographers will find you without my help.

-> wall

== wall
Come and look at this wall before the crowd arrives.   # show image: Story/Images/GalleryWall
Twenty-one works, all by painters under twenty-five. Not one of them has sold anything before tonight.
Lot 17 is my private favourite: a small harbour at dusk. The painter, Lio, is nineteen and terrified.
Tell me which one you would stand in front of the longest. Not which one is worth more.

* The little harbour, lot 17
    You chose with your eyes and not the catalogue. Good.   # relationship: 2
    Lio will be unbearable if I tell them. I may tell them anyway.
* The huge red one by the door
    Bold. It shouts at you, and some evenings one wants to be shouted at.
    Its painter will be pleased; she swore nobody in a tie would like it.
* Whichever one you'd keep for yourself
    That is a clever way of not answering, {name}.   # relationship: -1
    I keep none of them. They belong on other people's walls, where they will be loved daily.

The doors open in five minutes, and I am meant to be charming to three hundred people.
if honest
    You told me the truth about your job, so here is mine: I dread this part.
else
    I'm rather good at charming; it is the small talk about my surname that I dread.
Will you come to the sale on Friday, {name}? Or was the sponsorship cheque the whole of your interest?

* I'll be there, and I'll hold a paddle
    Then bring a steady hand. My auctioneer is merciless with the hesitant.
    I'll keep a paddle aside for you. I can't promise it will bring you luck.   # show partner photo: 41
    -> END
* I'll come if work allows
    Ah, work. It has the final word with people at your altitude, I find.   # relationship: -1
    Well. The doors are open to you either way. Good night, {name}.
    -> END
