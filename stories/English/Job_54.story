// Elena 13: the harbour at sunset; the season closes; her father.
# contact: Girl3
# give partner photo: 53

Holding Chairman. My father held that title for thirty-one years. Did you know that, my dear {name}?
I'm sorry, that sounded like an accusation. It isn't. It's just a coincidence with very sharp corners.
I'm on the harbour wall. The summer boats are being hauled out for winter, one by one, like sleepy children.
Come and sit, if you can. If you can't, sit with me here.

* I'm on my way. Tell me about him
    -> father
* Is the title a problem for you?
    -> problem
* Let's not talk about titles tonight
    -> quiet

== father
He was a good man in every room except the one at home.
He ran twenty-two companies and never once came to my school concerts. I played the cello badly, for an empty chair.
When I was twelve, he gave me a sailing boat instead of coming to my birthday. It was the Marginalia.
So, yes: I love the thing he gave me because he wasn't there. Isn't that a strange gift?
You asked. Nobody asks about him; they only ask to meet him.   # relationship: 2
-> sunset

== problem
A problem? No. A question.
The title doesn't change people; the calendar does. Twenty-two companies leave no room for a Tuesday.
I'm asking myself whether the person who carried chairs at the gala will still fit in your diary next year.
That's unfair to you, I know. It's fair to me, though. I've been an empty chair before.   # reputation: 1
-> sunset

== quiet
No titles. All right.
Then I'll only tell you that the light on the water is turning the colour of apricots, and the gulls are arguing.
And that I'm glad it's you I'm telling.   # relationship: 1
-> sunset

== sunset
Look.   # show image: Story/Images/HarbourSunset
This is the last warm evening, I think. Tomorrow the wind turns north and the season is over.
What a season, though. An auction, a hotel, a squall, a match, a train. I've been more places with you than in five years alone.
My father would ask what it was all for. Return on investment.
What would you answer him?

* It was for you. That's the return
    That's lovely, and it's too big. I don't want to be anyone's return.
    Let me be a person you sat next to on a harbour wall. That's enough for one life.   # relationship: 1
    The sun's in the water now. Come here, or come soon.
    -> END
* Nothing. Some things aren't investments
    Nothing. Yes. Say that to him one day, and watch his face; I'd pay to see it.
    I've never said it aloud myself. I think I've just learned how, from you.
    Here, the last of the light on me. I wanted you to have it.   # show partner photo: 53
    -> END
* I'd tell him the numbers; he'd understand those
    He would. He'd understand them perfectly, and nothing else.   # relationship: -2
    Forgive me. I'm sad tonight, and you're a little too good at sounding like him.
    Good night, {name}. The wind's turning.
    -> END
