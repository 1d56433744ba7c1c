// Elena 14: Lio's first show, and the power of the papers.
# contact: Girl3
# give partner photo: 54

VAR honest_review = false

Media Mogul. Four newspapers, two channels and a radio station that plays only rain sounds at night. I looked you up.
I'm asking because tonight is Lio's first show, and your arts editor is on the guest list.
I'm nervous in a way I haven't been since my own first opening. Do you know what a review can do to someone nineteen?

* I could make sure it's a good one
    -> rave
* It can teach them, if it's honest
    -> teach

== rave
Could you. Yes, I suppose you could. A call, and tomorrow the whole city knows Lio is a genius.
And the day after, the whole city knows who made that call. Someone always tells.
Lio would never know whether the praise was earned. That's a poison, {name}; I've drunk it all my life.
Please. Don't.

* All right. No calls
    ~ honest_review = true
    Thank you.   # relationship: 2
    I know it's not nothing. You had a way to help, and you put it down because I asked.
* It's only kindness. Why not use what I have?
    Because kindness that can't be refused isn't kindness. It's weather.   # relationship: -2
    Do as you think best. I'll be here either way.
-> opening

== teach
Exactly. Honest, even if it stings. Lio can survive a sting. Not a lie.   # relationship: 2
~ honest_review = true
Your editor is a sharp old thing. I like her. She once called my gallery "a lovely room full of hope."
It was the most devastating sentence I've ever read, and completely true.
-> opening

== opening
The doors are open. Come and see.   # show image: Story/Images/GalleryWall
Harbours on every wall, painted this winter, and two new ones nobody has seen, of the warehouse on the quay where the Trust has its studios.
A man from your gossip column just asked me whether "the heiress and the mogul" are an item.
I told him I'm a gallerist and you're a guest. He wrote it down as though it were a confession.
Here's what I keep wondering: what's the point of owning the presses, if not to choose what's true?

* Let him write it. I'm not ashamed of us
    Not ashamed. That's a different word from proud, but I'll take it.   # reputation: -1
    They'll print a blurry picture of my elbow. Lio will think it's hilarious.
* I'll tell him to write about Lio instead
    You'd rather they printed a painter than a couple. That is exactly the right thing for the presses to be for.   # relationship: 1

if honest_review
    Your editor is standing in front of the pier at dusk. She hasn't moved for four minutes. That's a good sign.
else
    Your editor is frowning at the wall. I have no idea whether anyone called her.
Lio keeps asking whether you're coming. Are you?

* I'm outside. I wanted you to have the room first
    You've been outside all this time? Come in, you ridiculous person.
    Here: me, proud, in front of someone else's work. It's my favourite way to be photographed.   # show partner photo: 54
    -> END
* I'm stuck at the studio; the evening news needs me
    Of course. The news never sleeps, and neither do its owners.   # relationship: -1
    Lio sold both warehouse paintings tonight, to a school and a public library. I wish you could have seen their face.
    Lio will forgive you. I'll take a little longer.
    -> END
