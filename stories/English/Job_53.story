// Elena 12: the night train to the film festival.
# contact: Girl3
# give partner photo: 52

VAR credit = false

A Film Producer, and your first film is premiering at the festival in the hills. Nerves?
You could have flown us there in an hour. I'm so pleased you booked the night train instead.

* I remembered how much you love trains
    You remembered. I only mentioned it once, at the hotel, half asleep.   # relationship: 2
* The airport was fogged in
    Then fog has made a better decision than most producers. I'm told they make a lot of decisions.

I'm in the corridor; our compartment is too small for two people and a film's worth of nerves.
Look at that. Towns going past like someone flicking through a book of matches.   # show image: Story/Images/TrainWindow
I read the script, you know. The ending, the woman on the pier who doesn't get on the ferry. Did you choose that?

* I changed it. In the first draft she left
    You changed it. Why?
    * Because leaving felt too easy
        Yes. Staying is harder to film and harder to live. You're right.   # relationship: 2
    * Because the test audience hated it
        Ah. The test audience. A jury of people with free popcorn.   # reputation: 1
        Still, you listened to someone. That's rarer than it sounds at the top.
* The director did. I only wrote the cheques
    An honest producer. Make sure the director hears you say that in public.   # relationship: 1

They'll put your name above the title on the poster, I hear. Very large, in gold.
Would you like it there?

* Yes. I paid for that film
    ~ credit = true
    You did. Every frame of it.   # reputation: 2
    I only wonder if the director sees it that way. Money makes films possible; it doesn't make them true.
* Put the director's name there, not mine
    That's generous. And very unlike what I expected of a Film Producer.   # relationship: 2
    The director will cry. They always cry; it's one of the nicer things about them.

-> night

== night
It's past midnight. The man with the tea trolley has gone to bed. So should we.
if credit
    Gold lettering and all, I'm glad to be here for it. Whatever happens tomorrow.
else
    Your name small on the poster and large in my little notebook. Whatever happens tomorrow.
Tell me, {name}: will you sleep, or sit up with me and count the towns?

* Sit up with you and count
    Fourteen so far. I've been counting since the river.
    Here, a photo at the window, so that in ten years we remember the green dress and the lights.   # show partner photo: 52
    -> END
* Sleep. Tomorrow matters
    It does. Sleep, then. I'll count for both of us.
    Good night. Don't dream about reviews.   # relationship: 1
    -> END
