// Slow trust: she cancels an evening for work; the player's answer tests her long hours.
# contact: Girl2
# give partner photo: 24

VAR hurt = false
VAR food = false

Operations Manager. You keep things running on time.
I'm about to make your evening very difficult to run, and I'm sorry.
The Ferrand settlement fell apart at half past eight. They want a draft on the table by seven tomorrow.
I can't come to the club tonight. The set starts in forty minutes and I'm looking at a stack of files the height of a child.
I know you bought the tickets in September. I know it's the second time this month.

* Go and save it. I'll be fine
    That's generous. Almost suspiciously generous.
    You're allowed to mind, you know. I'd mind.
* I'm disappointed. Honestly. But I understand
    ~ hurt = true
    Thank you for saying both. It's much easier to hear than silence.
    Disappointed is fair. I'm disappointed too, and I'm the one doing it.   # relationship: 1
* I'll bring dinner to your office instead
    ~ food = true
    You'd give up a jazz set to watch me argue with a clause?
    The building locks at ten. Security knows my name; I'll tell them yours.   # relationship: 2

Let me say this properly, because I owe you that.
I apologise for the late notice and for the pattern, which I can see as well as you can.
There. That's the formal version, and it's true.
The informal version is that I hate this. I wanted the evening. I wanted the ridiculous drummer.
if food
    And now you're bringing food, which makes me feel worse and much, much better.
elif hurt
    And you told me you were disappointed instead of going quiet. I don't take that lightly.
My last relationship ended over this exact thing. He said I was married to the building.
I'd rather not be married to a building. But I'm not going to pretend the building isn't there.

* Then don't pretend. I have a building too
    Yes. You do, don't you. Operations Manager. Your building has a loading bay.
    Maybe that's the trick: two people with buildings, who don't ask each other to leave them.   # relationship: 2
    -> plans
* Just tell me early next time. That's all I need
    Early. Yes. You should have had this at six, when I first suspected.
    I'll message the moment I know, not the moment I can't avoid it. That's a fair term.   # reputation: 1
    -> plans

== plans
Ten to ten. The files are winning, but only on points.
if food
    The guard has just rung up. Apparently someone is downstairs with soup and "an opinion about my hours".
Sunday. The same trio plays an afternoon set. I'll buy the tickets this time.

* Sunday. And you're leaving your phone at home
    My phone, at home, on a Sunday. You drive a hard bargain.
    Accepted. Here's the last evidence of me working late for a week, I hope.   # show partner photo: 24
    Thank you for tonight, {name}. Especially for the parts you didn't have to say.
    -> END
* Let's not plan. Plans just break
    That's a sad sentence from someone who runs operations.
    I'd rather plan and break it honestly than never plan. But I'll think about what you said.   # relationship: -2
    -> END
