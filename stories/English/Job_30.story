// Sofia, Investment Advisor: Kestrel Vale holds a stake in Dunmore; the promise to tell is kept, or nearly.
# contact: Girl2
# give partner photo: 29

VAR straight = false
VAR late = false

Investment Advisor. People will pay you to tell them to be patient. You'll be insufferable by Friday.
First day at Kestrel Vale. Did you ask them who they own?
* I asked. Sofia, they hold a stake in Dunmore Holdings.
    ~ straight = true
    -> told
* Can I ask you something hypothetical first?
    -> hypothetical
* It was fine. Can we talk tomorrow?
    -> tomorrow

== hypothetical
Hypotheticals from you are never hypothetical. Go on.
Actually, let me guess. They own a piece of something I'm suing.
* Yes. A piece of Dunmore.
    I'd have liked to be wrong for once.   # relationship: 1
* I'd rather you hadn't guessed it
    So would I. Guessing leaves me nothing to thank you for.   # relationship: -1
-> told

== tomorrow
Tomorrow I file the witness list, and you have the voice of someone holding something heavy.
Yes, I can hear a voice in a text. It's a professional skill.
If it touches the case, tonight is the only honest time to say it. You promised me that.
* You're right. Kestrel Vale holds a stake in Dunmore.
    ~ late = true
    -> told
* It really can wait
    -> wait

== wait
Then it can wait. I'll take you at your word, because that's what words are for.
Goodnight. I hope the first day was everything you wanted.
Kestrel Vale has a good coffee machine, I hear. Priya's cousin is very thorough.
I'm going to read the witness list once more and pretend it's the most interesting thing I'll hear tonight.
* Wait. Don't go. They hold a stake in Dunmore.
    There it is. You nearly didn't.
    I'm not going to pretend that didn't sting; it did. But you said it before I had to find it.   # relationship: 1
    I'll tell Conrad Hale in the morning. He'll ask if I can be trusted with this, and whether you can.
    I'm walking home now. It's raining, which suits me.
    Six, {name}. Barely. I'm counting it anyway.   # show partner photo: 29
    -> END
* Goodnight, Sofia
    Goodnight.
    For the record, you sound exactly like a witness who has decided not to answer.   # relationship: -3
    I'll be up until one. In case the witness list turns out not to be the most interesting thing tonight.
    -> END

== told
if straight
    Thank you. You said it in one sentence, which is the only way it could have been said.   # relationship: 2
elif late
    Thank you. Next time, lead with it. It would have saved us both a minute of dread.   # relationship: 1
else
    Alright. Now it's real.   # reputation: 1
How large a stake?
* Small. A few percent, held for years.
    A few percent is nothing in a portfolio and everything in a courtroom.
* I don't know. I can find out.
    Don't. Don't look up anything about Dunmore, ever, on my account. That's the whole point of you.
    I mean the point of you being clean. You know what I meant.
I have to tell Conrad Hale in the morning. He'll ask whether I can be trusted with this, and whether you can.
He may take Calloway off me. I'd rather lose it that way than keep it with something unsaid between us.
I'm walking home. It's raining, and I'd like to be angry at someone, but there's nobody who deserves it.
* Be angry at me. I can take it.
    No. You kept your promise. That's six, {name}, and it's the one that mattered most.
    I'm not angry. I'm frightened, which is far more inconvenient.
    Here. Evidence that I'm walking, and dry, and mostly fine.   # show partner photo: 29
    -> END
* Is this going to come between us?
    Possibly. I won't lie to you on a night when you didn't lie to me.
    Ask me again after Hale. I'll know more about both of us by lunchtime.   # relationship: 1
    -> END
* Maybe I should have waited until after the trial
    Waited. With my case and my name on the line.
    I'll forgive the thought, because you didn't act on it. Goodnight, {name}.   # relationship: -2
    -> END
