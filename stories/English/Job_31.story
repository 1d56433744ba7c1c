// Sofia, Fund Manager: the post with the Dunmore stake in it, or away from it; she will not choose.
# contact: Girl2
# give partner photo: 30

VAR asked = false
VAR smaller = false
VAR walled = false

Fund Manager. Priya's cousin told her before you told me, which I've decided to find funny.
I should put that woman on a retainer.
News from my side first: Hale kept me on Calloway. One condition. You, away from Dunmore, in writing.
So. The post they offered you. Is it the fund with the Dunmore stake in it?
* It is. The biggest one they have.
    Of course it is. Funds with trouble in them always need a manager.
* What would you do in my place?
    ~ asked = true
    I won't be your reason, and I won't be your excuse. Both are heavier than they look.
    Ask me for facts instead. Facts I'll give you for free.
Here are mine. If you take that fund, Hale needs a wall he can read. If you don't, you need a reason you can live with.
Nobody gets to tell you which is braver. Least of all me; I'm the interested party.
* I'll take the smaller fund. Clean, and nowhere near Dunmore.
    ~ smaller = true
    That will cost you a year, perhaps two, on the ladder.
    You've already counted that, haven't you. You have the face of someone who's counted.   # relationship: 2
* I'll take it, with a written wall around Dunmore
    ~ walled = true
    Good. Make it thick, make it dated, and send Hale a copy he can frame.   # reputation: 1
    And take their signing bonus. Someone should get something out of Dunmore this year.   # money: 2500
* Let me sleep on it
    Sleep is a fine adviser. It has also never been cross-examined.
    Take the night. Whatever you choose tomorrow, choose it for yourself and then tell me.   # relationship: 1
-> window

== window
I'm at my window with a mug of tea, watching the river do nothing at all.
if asked
    You asked me to choose for you, and I didn't. I hope you understand that was the kind part.
if smaller
    Seven, {name}. You never promised to step aside, so I'm filing it under promises you didn't need to make.
elif walled
    Seven, {name}. A wall is a promise with a filing date. I like those best.
else
    I'll count it tomorrow, when it's made. The count waits for nobody, but it waits for you.
* What are you thinking about at the window?
    That nobody has ever stepped sideways for me without asking to be thanked for it.
    You haven't asked. I'm thanking you anyway. Quietly, because it's late.   # show partner photo: 30
    -> END
* Hale is lucky to have you
    Hale is lucky to have an associate who can't sleep. It isn't the same thing.
    You know I don't like compliments that could be said about anyone.
    Say something only you would say, next time. I'll wait.   # relationship: -1
    -> END
* I should sleep. Big day tomorrow.
    Go. Fund Managers need their eight hours; litigators manage on four and spite.
    Goodnight. Leave your phone on the near side of the bed, in case.
    -> END
