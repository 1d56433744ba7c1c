// Sofia, Senior Vice President: day six of the trial, lunch on the courthouse steps.
# contact: Girl2
# give partner photo: 34


Senior Vice President. The coffee cart outside the courthouse told me before you did. The cart knows everything.
Day six. I'm on the steps with a pear and forty minutes.
Dunmore's first witness this morning has never been cold in his life. You could tell from the scarf.
* I'm two streets away. Save me a step.
    -> come
* Stuck in a board lunch. Tell me about the scarf.
    -> board
* Should you be texting me about witnesses?
    I'm texting you about a scarf. The scarf is not under oath.
    But thank you for asking. It's the question of someone who stayed away from Dunmore and meant it.   # reputation: 1
    Come and see the steps, if you're near. I have forty minutes and nobody to argue with.
    * On my way
        -> come
    * Not today, I'm sorry
        -> board

== come
Third step from the top, to the left of the pillar. The stone holds the sun there.   # show image: Story/Images/CourthouseSteps
You found it. You're out of breath, and you're wearing a Senior Vice President's shoes on a staircase.
The last time you saw me on these steps I had lost a motion and was eating a pear out of spite.   # relationship: 1
Today I'm eating it out of habit. That's progress.
* How are you holding up, really?
    Really: I sleep four hours, I dream in exhibit numbers, and I have never been more sure of anything.
    The tenants come every day. Mrs. Adeyemi sits in the second row and knits. It's very intimidating.
    That was the real question, not the polite one. I noticed.
    Stay still; I want the pillar in the picture. And you out of it, so it's only me looking at you.   # show partner photo: 34
    -> END
* You're winning, aren't you?
    Don't. Juries can hear optimism through walls.
    I'm not superstitious. I just don't say things out loud until they're true.
    Eat something. You look like you skipped breakfast to get here.   # relationship: -1
    -> END
* Do I get half of the pear?
    The half with the stalk. That's the tax.
    Priya would be scandalised. She thinks the whole pear is for luck, and I've never corrected her.
    You came all this way for half a pear. I'll remember that in closing, when I need a reason to smile.   # relationship: 2
    -> END

== board
Go. I'd be furious if you walked out of a board for a pear.
I mean that. I've never wanted you to leave a room for me; I want you to tell me which room you're in.
The scarf, since you asked: cashmere, the colour of expensive porridge. He kept touching it when he lied.
I won't say more than that. The wall goes both ways.   # relationship: 1
Priya is eating with the tenants on the far side of the steps. They've adopted her; she's had three sandwiches.
* Same step tomorrow? I'll clear my lunch.
    Third from the top, left of the pillar, one o'clock. I'll bring two pears.
    You've just made a promise on a courthouse staircase. They're the worst place to break one.
    Here's the step, so you know it when you see it. I'm on it.   # show partner photo: 34
    -> END
* Tell me when it's over. I'll be there for the verdict.
    Verdicts don't have appointments, {name}. Juries don't send calendar invites.
    But I'll call you first. Before Hale, before Teo. That one I can promise.   # relationship: 1
    -> END
