// Sofia, Guest Lecturer: the player lectures at her old faculty; Hale's letter; an honest opinion.
# contact: Girl2
# give partner photo: 36

VAR bold = false
VAR clause = false

Guest Lecturer. At my old faculty, in Room 4B. Terrible chairs, excellent acoustics; both will be used against you.
I'll be in the back row. I always sat at the back. It's where the hard questions live.
They told me your subject is conflicts of interest in finance. I laughed out loud in a corridor.
* Conflicts of interest. I have recent experience.
    You do. Keep my name out of the examples and the coffee machine in. It was the best witness we had.   # relationship: 1
* Please don't ask me a hard question
    Then I'll ask a fair one. Fair ones are harder; you can't complain about them afterwards.
* Ask me your worst. I'll be ready.
    ~ bold = true
    Bold. I'm writing it on a card now, so I can't soften it when I see your face.   # reputation: 1
-> after

== after
Well. You were good, {name}. Genuinely. The girl in the third row took notes in two colours, which is the highest honour 4B gives.
if bold
    My question was unfair, and you answered it anyway, and the room clapped for you, not for me. I approve.
else
    I didn't ask anything in the end. I was too busy watching people believe you.
Professor Lind asked me who you were. I said you were a conflict of interest, and he laughed for a full minute.   # money: 400
He's doubling your fee, by the way. The students stayed after. Students never stay.
Now mine. Hale's letter came at noon. Partnership, from January.
It's what I said I wanted. Except paragraph four, where the firm chooses my cases for me. Very politely.
Tell me what you think. Not what you think I'd like to hear.
* Take it. You've earned it.
    That's the mirror's answer. I get that one for free every morning.
    I have earned it. That isn't the question. The question is what it costs.
* Do you want it, or do you want to have been offered it?
    ...That is an infuriatingly good question.
    I want to choose my cases. Partnership is meant to be how you get there, and paragraph four says otherwise.   # relationship: 2
* Take it, if they write in one case a year that you choose
    ~ clause = true
    A clause. You'd redraft my partnership while standing in a corridor of my old faculty.
    It's good. It's annoyingly good. Hale will hate it, and then he'll sign it.   # relationship: 2
I'm in the corridor where I used to wait for exam results. It smells exactly the same: wax and panic.
if clause
    I'm reading paragraph four again with your clause pencilled in the margin. It fits.
Whatever I decide, will you still argue with me about it? Afterwards, and for years?
* Always. It's my favourite thing we do.
    Good. I'd have taken a no very badly; I'd have argued with it.
    Here. The letter, the corridor, and the face of someone deciding whether to be a partner or a person.
    I'll be both. With your help, and your arguments.   # show partner photo: 36
    -> END
* Only if you want me to
    I want you to want to. That's the whole difference between an equal and an audience.
    Think about it. You have until January, same as me.   # relationship: -1
    -> END
* I'll back whatever you decide
    I know you will. It's lovely, and it's not what I asked.
    Backing me is easy. Arguing with me is the compliment.
    -> END
