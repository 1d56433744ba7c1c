// Elena 5: the Trust's board seat, a first test of sincerity.
# contact: Girl3
# give partner photo: 45

VAR coming = false

I'm writing to you under the table, which I haven't done since school.
You've become a Board Member, I hear. Then you know the particular agony of item seven on an agenda.
Ours is the biscuit budget. We have been discussing it for forty minutes.

* What's the verdict on the biscuits?
    Ginger won. Narrowly. A trustee abstained in protest, and I think she meant it.   # relationship: 1
* Shouldn't you be paying attention?
    Probably. But I chair this thing; if I drift off, who will dare to wake me?
    Ha. You sound like my grandmother. She would approve of you.   # reputation: 1

Since the museum steps I've been thinking about what I told you, and about my little test.
So here is a proper one, and I'm telling you it's a test, which I suppose is cheating.
The Lantern Trust has an empty seat on its board. It pays nothing. It meets on Tuesdays at eight in the morning.
There are no photographers, no dinners, and a great deal of arithmetic about paint and rent.
Would you take it?

* Yes. Put me down for Tuesday
    ~ coming = true
    You didn't even ask what the arithmetic involves.   # relationship: 2
    Rent for eleven studios, insurance for a kiln, and one very expensive skylight that leaks.
* What would you need from me, exactly?
    ~ coming = true
    A good question; the best kind of yes begins with one.   # relationship: 2
    Your head for numbers, an hour a month, and honesty when I'm about to do something sentimental and ruinous.
* I'm too busy for meetings with no return
    No return. I see.   # relationship: -2
    I'm not offended. You're the first person to say it aloud; the others just stopped answering.

-> after

== after
The treasurer is glaring at me. I'm going to put the phone face down for item eight.
if coming
    Before I do: the others will ask why a chief of industry wants to count our paintbrushes. What shall I tell them?
    * Tell them I was asked by someone I trust
        I'll tell them exactly that, and watch them all pretend not to be curious.
        Here: the view from the head of the table. Come and take the chair opposite.   # show partner photo: 45
        -> END
    * Tell them it's good for my reputation
        That is true, and it's also the least interesting reason you could have given.   # reputation: 2
        I'll say you like paintbrushes. It's kinder to both of us.
        -> END
else
    I do understand, {name}. Not every good thing can fit into a diary as full as yours.
    But I'll keep the seat empty until spring, out of stubbornness.
    * Keep it empty. I might surprise you
        I'd like that. Surprise me. I so rarely am.   # relationship: 1
        Look at me: taking minutes like a schoolgirl. Don't tell the treasurer.   # show partner photo: 45
        -> END
    * Give it to someone who'll use it
        Very well. That's honest too, in its way.
        Item eight is the skylight. Wish me courage.
        -> END
