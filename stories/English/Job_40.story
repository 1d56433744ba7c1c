// Sofia, Keynote Speaker: the roof in winter, the night before the player's keynote.
# contact: Girl2
# give partner photo: 39

VAR question = false

Keynote Speaker. Two thousand people, one microphone, and a clicker that will die on slide nine. They always die on slide nine.
Come up to the roof. It's minus two, the lamp is on its long cable, and I have two mugs of something hot.
You listened to my first line the night before the trial. Tonight I'm returning the favour.
This is the audience you'll be rehearsing to. It never checks its phone.   # show image: Story/Images/CityRooftop
How will you open? Tell me before you've had time to polish it.
* With a joke about my very first job
    Which one? You've had about forty. I've met at least six of them.
    Jokes are fine if they're true. Is it true? Then keep it, and don't wait for the laugh.   # relationship: 1
* With a number. Something big and round.
    Numbers are for slide two. Slide one is a person, or the room stops listening by slide three.
    I learned that from a jury. Juries are two thousand people in a smaller box.   # reputation: 1
* With a question to the whole room
    ~ question = true
    Good. A question turns two thousand people into one person, for a second.
    I'll allow it. Which question? No, don't tell me. I want to hear it tomorrow with everyone else.   # relationship: 2
Now say it to me out loud. Slower. Breathe before the hard phrase, the way Dad's clarinet did.
There. Your breath made a cloud, {name}. That's the most honest thing anyone's said up here all winter.
How are you, really? Tell me the truth; there's no microphone.
* Nervous. More than I expected.
    Good. Nervous means you care about the room. The day you aren't, stop giving speeches.
    I was sick in a courthouse basin before my first trial. Nobody knows that except you and the basin.   # relationship: 1
* Not nervous at all
    Then you're either lying or dangerous. I'd much prefer lying.
    Keep a little fear in your pocket tomorrow. It's what makes people lean forward.
if question
    And open with your question. Then wait. Silence is yours; you don't have to fill it.
It's late. One more mug, or sleep like a sensible Keynote Speaker?
* One more mug. The speech can wait ten minutes.
    Ten minutes. I'll hold you to exactly ten, and then I'll let you have eleven.
    Hold this, it's hot. I'm taking a picture of us before my nose goes fully red.
    Of me, then, since you're hiding behind the lamp. Look at the breath; that's you making me laugh.   # show partner photo: 39
    -> END
* Sleep. I want to be sharp for them.
    Sensible. I'd have said the same the night before my opening.
    Go. Take the stairs slowly; the third one is iced over, and I need you whole tomorrow.   # relationship: 1
    -> END
* Will you be in the audience?
    Back row. Where the hard questions live, as you know.
    I won't ask one tomorrow. I'll just sit there looking proud and making you forget your slides.   # relationship: 1
    -> END
