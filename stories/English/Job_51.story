// Elena 10: sailing the Marginalia; the yacht club and its rule.
# contact: Girl3
# give partner photo: 50

VAR helm = false

President of the yacht club. The very club that refused to moor my boat ten years ago. Did you know that?
Their rule: nothing wooden under eight metres. The Marginalia is seven and a half, and proud of every plank.
So, President: will you change the rule, or are you one of them now?

* I'll change it at the next meeting
    Don't change it for me. Change it because it's a silly rule, or not at all.
    But if you do, I'll sail past the clubhouse with every flag I own.   # reputation: 2
* I'd rather hear why the rule matters to you
    Because small wooden boats are where people learn to love the sea, and that club only loves its own engines.
    Thank you for asking before promising. It's becoming a habit of yours, and I like it.   # relationship: 2

Anyway. I told you once that I don't take strangers on her. You're not a stranger any more, are you?
Saturday, seven, the old pontoon at the end of the harbour. Bring soft shoes and no opinions about my knots.

-> sea

== sea
There she is. Mind the second step; it's softer than it looks.   # show image: Story/Images/Sailboat
We'll go out past the breakwater, along the cliffs, and back before lunch if the wind behaves.
Would you like to take the tiller?

* Yes, show me how
    ~ helm = true
    Hand here. Gently. She answers small movements, not big ones, like most things worth steering.
    You're holding it as if it might bite. It won't. It's only wood and the whole sea.   # relationship: 2
* I'd rather watch you sail her
    Watching is allowed. Most people can't bear to; they want to be the one doing something.
    Sit on the windward side, then. And pass me the rope with the blue whipping, please.   # relationship: 1

Look, over there. See the dark line on the water, past the headland? That's a squall coming.
It might pass in twenty minutes. It might not. I've sailed through worse, and I've also been very stupid before.
if helm
    You've got the tiller. What do you think we should do?
else
    You've been watching the sky with me. What's your instinct?

* You're the skipper. Your call, I'll follow
    My call, then. We turn back. She's old, I'm sentimental, and you're precious cargo.
    Ready about. Duck under the boom, {name}.
    Here, before the rain: the two of us, salt in our hair, going home sensibly.   # show partner photo: 50
    -> END
* Let's push on; a little rain won't hurt
    A little rain. Yes, that's what the last crew said, too. I had to bail for an hour.   # relationship: -1
    We'll turn back anyway. I'm not sinking my boat to seem brave.
    Put your jacket on; it's coming faster than I hoped.
    -> END
