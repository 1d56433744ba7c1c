// Elena 21: the richest person in the world, and a choice about a shared future.
# contact: Girl3
# give partner photo: 61

VAR line = 0
VAR warmth = 0

The Richest Person in the World. It's on the front page of all four of your papers, and, I'm told, the rain station.
I've been staring at the headline over breakfast for ten minutes. It looks like a word in a language I used to speak.
Do you remember the auction? You were a Chief Operating Officer with a paddle and no idea where to stand.
How does it feel, {name}? Honestly. Not the version for the papers.

* Strange. Bigger than I ever wanted
    ~ warmth += 1
    Bigger than you wanted. That's the most reassuring thing you could possibly say.   # relationship: 2
* Wonderful. I earned every bit of it
    You did earn it. I watched you work every rung of it, all but the Tuesdays.
    I only hope it's a floor and not a ceiling, if you understand me.   # reputation: 2
* Lonely, until you write
    ~ warmth += 1
    Then I'll write more often. It's the cheapest cure in the world, and even you can afford it.   # relationship: 1

Come down to the warehouse this afternoon. Lio has finished something and won't show it to anyone but us.
-> painting

== painting
Here it is. Lio asked me to send it to you first.   # show image: Story/Images/GalleryWall
The old pier at the blue hour, like lot 17. Only now there are two figures at the end of it, sitting on the post.
Lio says it isn't us. Lio is a terrible liar and has never painted anything more tender.
It's Tuesday, too. So, before the serious part, a line. You choose it tonight. I've marked three.

* "What we keep, we lose; what we give, keeps us."
    ~ line = 1
    That one. I underlined it at nineteen and didn't understand it until this year.
* "Let the map be small enough to fold into a pocket."
    ~ line = 2
    That one. The homesick mapmaker again. Of course you'd choose the sailor's line.
* "The lit shore, again, and rowing."
    ~ line = 3
    You went back to the first one I ever read you, at your restaurant, by candlelight. You remembered.
    ~ warmth += 1

Now the serious part. I've been putting it off for months, and my hands are shaking, which is absurd.
The Trust has been offered the old customs house next door. Twenty more studios. A school on the ground floor.
I can't do it as a Valcourt, and I won't do it as the partner of the richest person in the world, if that's all it is.
But I could do it with you. As a pair of people who decided together what all this money was for.
Whatever you say, I'll still be here on Tuesdays. I want you to know that first.
So. What shall we build, {name}?

* Give most of it away, together: studios, lamps, ten towns
    -> together
* Stay at the top with me; I'll fund whatever you like
    -> top
* Leave it all behind; we'll sail away on the Marginalia
    -> away

== together
Most of it. Together. You know what that means: you'll never be at the top of that list again.
if line == 1
    "What we give, keeps us." You chose the line, and then you lived it, within the same hour.
elif line == 3
    Rowing toward the lit shore. That's us, I think, even if the shore is a draughty customs house.
else
    Then the map stays small enough to fold, and the world gets the rest.
Then yes. Yes to all of it. To the studios, and the lamps, and Tuesdays, and you.   # relationship: 3
if warmth >= 2
    And you told me the truth this morning, both times I asked. That's what I'll keep, of all the gifts.
Come to the customs house. I'm standing in the doorway, with the book and a key, in the sun.   # show partner photo: 61
-> END

== top
Whatever I like. That's generous, and it's the old way: you at the top, and me below, asking.
I've lived that life. My mother lived it, waiting at the end of a pier for a man who owned the ships.
I love you for offering. I do. But I'd be a patron's project, and the Trust would be a line in your accounts.   # relationship: -1
Ask me again in a year, and ask it differently. I'll still be on the quay on Tuesdays.
-> END

== away
Sail away. Oh, {name}, don't tempt me; I've dreamed of it since I was twelve.
But the lamps would go out, and Sami would walk Lio home in the dark again, and the studios would go cold.
Money doesn't let you off; it only lets you choose.   # relationship: 1
Let's sail every summer, and come home every autumn, and spend the rest where it's needed. Think about it, and tell me on Tuesday.
-> END
