// Sofia, Chief Strategist: the motion is won; a dawn run ends three careful weeks.
# contact: Girl2
# give partner photo: 32

VAR hurried = false

Chief Strategist. I hope the strategy includes an alarm clock. It's 5:12, and I'm at the bandstand early.
We won the motion. Yesterday, at four. Denied, with costs.
I didn't write last night because I wanted to say it out loud, to you, here. I'm out of practice at waiting.
* On my way. Give me twenty minutes.
    ~ hurried = true
    Twenty. I'll stretch for ten and pretend the other ten are a warm-up.   # relationship: 2
    -> run
* Congratulations! Tell me everything first
    Everything is long, and Hale's part is boring. Come and hear it at a jog.
    The judge called their motion "imaginative". In a courtroom that is not a compliment.   # reputation: 1
    -> run
* It's 5:12. I have the board at eight.
    Of course. Three weeks of Hale's rule, and now the board's.
    No, that was unfair. You have a meeting. I have a bench and a thermos and too much to say.
    -> apart

== run
The river is flat this morning, the kind of flat that makes you think you're fast.
I'm at the bridge. Waiting, as agreed. This is what waiting looks like from here.   # show image: Story/Images/SunriseRun
if hurried
    You came in twenty-two minutes. I'm deducting nothing; the stairs in your building are a disgrace.
Sit. The bench is cold, the tea is hot, and the three weeks are over.
Those were the most careful three weeks of my life. I said good morning to you in my head, which is absurd.
* I missed you. Plainly.
    Plainly is the only way I'd have believed it.
    I missed you like a habit I hadn't noticed I had, until Hale took it away.
    Here. Sweat, tea, a headband, no dignity. Keep it anyway.   # show partner photo: 32
    -> END
* It was fine. I was busy anyway.
    Busy. Yes, I imagine a Chief Strategist is.
    I asked you a soft question and you gave me a schedule. I'll drink my tea now.   # relationship: -2
    -> END
* Did you miss me, or just having someone slow to wait for?
    Both. The slow one is you, so it comes to the same answer.
    Don't look so pleased. You're still slow.   # relationship: 1
    -> END

== apart
I'll run the loop on my own. It will be quicker and much duller.
The swans are out. They have no opinion on motions, which makes them excellent company.
I'm at the bench by the bridge now, with a cup for someone who isn't coming.
Last week I ran past your building twice, which was not on the way to anywhere.
Three weeks of careful. I'm tired of careful, {name}. I'd like to be careless with you for an hour.
* Wait there. The board can have me at nine.
    You're moving a board meeting for a bench. That's either a strategy or a mistake.
    I'll pour the second cup. It's only slightly cold, which is how I like you to find things.   # relationship: 2
    A picture, so you know which bench to look for when you arrive.   # show partner photo: 32
    -> END
* Tonight, then. Dinner, anywhere you choose.
    Tonight I sleep for the first time in three weeks. Tomorrow, dinner. I'll choose somewhere with no lawyers.
    That will narrow it to about two places.   # relationship: 1
    -> END
