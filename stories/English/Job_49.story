// Elena 8: after hours in the player's restaurant; the first line read aloud.
# contact: Girl3
# give partner photo: 48

VAR rule = false

So you own a restaurant now. A Restaurant Owner who never cooks, I assume, and eats standing up in the kitchen.
I've been to many restaurants owned by rich people. The food is always beautiful and nobody ever seems hungry.
Is yours like that?

* Come and find out after closing
    After closing. The chairs on the tables and the cook gone home? I'd like that more than a reservation.   # relationship: 2
* It's the best in the city, ask anyone
    Ask anyone. Hm. I only ever ask the cook.
    I'll come anyway; I'm curious what the best in the city tastes like at midnight.

-> night

== night
Here I am, at the last table by the window. Your staff have left me a candle and a carafe of water, which is perfect.
I've brought my book, I hope you don't mind. I read one line every evening before I sleep. Only one.   # show image: Story/Images/PoetryBook
It's very old. Three languages, and my pencil in every margin since I was fifteen.
Tonight's line: "We row toward the lit shore, not because it is near, but because it is lit."
What do you think it means?

* That we go toward warmth, not the shortest way
    Yes. That's how I read it too, at fifteen. I read it differently at twenty-five; tonight I'm back to fifteen.   # relationship: 2
* I don't really understand poetry
    Good. Neither do I, and I've read it for half my life. Understanding isn't the point.
    The point is that the line stays with you on the walk home. Does it?
    You don't have to answer that.   # reputation: 1
* It means the poet was tired of rowing
    Ha. Unfair, and probably correct. Poets are always tired of something.   # relationship: 1

You've worked every evening this month; I've seen your name in the papers every other day.
Lio has painted three more harbours since that business with the collector; the show is set for spring. I've worked every evening too.
I have a proposal, and it's a small one. Tuesdays. No business on Tuesdays, for either of us.
No calls, no boards, no galas. Just an evening, and one line read aloud.

* Tuesdays are yours. I promise
    ~ rule = true
    Don't promise too quickly. People at your altitude promise very quickly.
    But I'll hold you to it, gently.   # relationship: 2
* I can try, but I can't promise every week
    An honest "try" is worth more to me than a grand promise. I've had plenty of those.
    Try, then. I'll keep the book handy.   # relationship: 1

The candle's nearly out. Your night porter is pretending not to watch us.
if rule
    So: next Tuesday, my line, your table. Shall I read it to you here, or somewhere with sea air?
else
    When you can manage a Tuesday, where would you like the line read?
* Here, at this table, by candlelight
    This table, then. I'll have the porter keep it for us.
    One more picture of my favourite table in the city, which I never expected to be yours.   # show partner photo: 48
    -> END
* Somewhere grander. I'll book the best view in town
    The best view. You do love a view.   # relationship: -1
    Let's see. Good night, {name}. Thank your cook; the bread was the best thing I've eaten all week.
    -> END
