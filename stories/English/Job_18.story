// Grudging respect: she asks for an honest opinion, counts a first kept promise, and invites the player to run.
# contact: Girl2
# give partner photo: 17

VAR honest = false
VAR answered = 0

Product Designer. A change of direction, {name}. Do you draw now, or do you still make lists and call them drawings?
Don't answer that. I have a real question for a designer, and I need an honest one.
Ashby Lorne has a new letterhead. Forty years of grey, and now there's a swoosh.
A swoosh. On a letter that tells people they're being sued.
Be brutal. What's wrong with it?

* The swoosh says "holiday". Your letters say "pay up"
    Thank you. That is exactly what I told the committee, only less politely.
    ~ honest = true
    ~ answered = 1
* Honestly, it isn't bad. It's just tired of being serious
    Tired of being serious. That might be the most accurate thing anyone's said about my firm.
    I can't decide whether you're defending it or insulting it. I think both.
    ~ honest = true
    ~ answered = 2
* I'd need to see it before I judge
    Fair. A designer who won't judge unseen. Rarer than you'd think, in my building.
    I'll bring a copy. You can ruin my opinion of it in person.
    ~ answered = 3

if honest
    You gave me an opinion instead of a compliment. Most people can't tell the difference.   # relationship: 2
else
    Patience is a virtue. It's just not one I practise.   # relationship: 1

Also, you said you'd confirm the wager terms by Friday. You did, on Thursday.
That's one.
One what? One promise kept. I count them. It's a habit from work: people tell you who they are in small promises.

* What happens when I reach ten?
    I haven't decided. Nobody's ever made it that far.
    Don't take it as a challenge. Actually, do.   # reputation: 1
* That's a little terrifying
    It's meant to be. The terrifying part is how rarely anyone notices.
    You noticed. That's worth half a point, unofficially.
* What's my count of broken ones?
    Zero, so far. I keep that column too, but I don't read it aloud.
    You asked, though. People with a long column never ask.   # relationship: 1

Different subject. I run at twenty to six, before the city wakes up.
The bandstand on the river path. The loop is seven kilometres; I do it twice on a good day.
Come tomorrow. I'll be kind for the first kilometre, as a professional courtesy.

* I'll be there. Slow, but there
    Slow is fine. Absent isn't.
    I'm laying out my shoes now, so I can't pretend I forgot.   # show partner photo: 17
    if answered == 1
        Bring your brutal opinions. They're better at dawn.
    else
        Twenty to six, {name}. The bandstand.
    -> END
* I'll probably beat you
    Probably. Interesting word to lead with.
    Twice round the loop, then. We'll see who waits for whom at the bridge.   # relationship: -1
    -> END
* Not tomorrow. I'm honestly not a morning person
    I appreciate being told rather than stood up. That's rarer than runners.
    The offer stays open. The bandstand isn't going anywhere, and neither am I.
    -> END
