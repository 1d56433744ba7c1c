// Allies: she loses a motion and lets the player see it, from the courthouse steps.
# contact: Girl2
# give partner photo: 21

VAR stayed = false

I lost.
The motion to strike their expert. Denied, in about ninety seconds, by a judge who didn't look up.   # show image: Story/Images/CourthouseSteps
I'm on the steps with a pear and a coffee, which is what I do on trial days. Today it isn't helping.
Sorry. You've just been made Senior Consultant and I'm writing to you about pears.

* Tell me about the motion. I've got time
    ~ stayed = true
    Their expert valued the gym at twice what it cost to build. I argued his method was nonsense.
    The judge said nonsense goes to weight, not admissibility. Which means: argue it at trial.
    He's right, which is the worst part. I was so sure that I stopped listening to the other side.
    Thank you for asking. Properly asking, I mean. Not "how did it go" while reading something else.   # relationship: 2
* You'll win the trial. You're the best in that building
    That's kind, and you can't possibly know it.
    I'd rather hear that I was wrong about something than that I'm the best at everything.
    You don't have to cheer me up, {name}. Just stay a minute.   # relationship: 1
* Want me to come? I'm ten minutes away
    ~ stayed = true
    You'd walk out of a new job on its first day to watch me eat a pear?
    No. Don't. But thank you; I needed to know someone would.   # relationship: 2

The strange thing is that Hale wasn't angry. He said, "Good. Now you know where the floor is."
I think he meant it as comfort. With Hale it's hard to tell comfort from a test.
He's watching whether I come back from this. I intend to come back from this.
Congratulations, by the way. Senior. I should have led with that.
You said you'd call after your pitch last week, and you did, from a car park, in the rain.
That's three. I'm only mentioning it because I need something to be going right today.

* You're allowed a bad day, you know
    Am I? Nobody has told me that since I was about nine.
    Then this is one. I'm declaring it, officially, so it can end at six.
    -> steps
* Let's fix the trial plan tonight. Bring the file
    You want to spend your promotion evening reading an expert report on a gymnasium?
    That's either the most romantic offer I've ever had or a sign you need a hobby.
    Yes. Seven o'clock. I'll bring the file; you bring your suspicious mind.   # reputation: 1
    -> steps

== steps
The pigeons have noticed the pear. I'm outnumbered.
I have to be back inside in five minutes. The other side's counsel is already smiling at me.

* Show me the face you'll walk back in with
    This one. Tired, a little cross, not finished.   # show partner photo: 21
    if stayed
        You stayed, and you asked. I won't forget it.
    else
        I'm going to win the trial. Watch me.
    Back to work, {name}. Thank you for the minute.
    -> END
* Go and make them stop smiling
    I will. Or I'll at least make them smile less confidently.
    Thank you. Really. I'll tell you how it ends.
    -> END
