// Slow trust: the morning after she cooked her one dish for the player.
# contact: Girl2
# give partner photo: 23

VAR lemon = false
VAR cook = false

The evidence, for the archive. Taken thirty seconds before you arrived.   # show image: Story/Images/PerfectDish
I promised myself I wouldn't send it. I have no discipline before coffee.
I won the bet, and then I cooked anyway. Mercy, or self-defence. I'd heard too much about the toast.
Also, Head of Marketing. You told me over dessert, as if it were nothing.
Making people want things is your job now. I'd say you practised on me last night, but that would be admitting something.

Now. I asked you a question at the table, and you answered with your mouth full.
What was missing from the risotto? And don't be polite.

* Nothing. I'd tell you if there were
    I believe you, which is unusual. People lie to cooks more than to juries.
    My mother would have said the same and then added lemon anyway.   # relationship: 1
* A little more lemon, maybe
    ~ lemon = true
    Finally. Someone who doesn't lie to me about risotto.
    You're right; I was nervous with the zest. I'm never nervous with the zest.   # relationship: 2
* You, at the table instead of at the stove
    Smooth. Marketing already, I see.
    True, though. I stirred for twenty minutes and talked to you over my shoulder. Rude of me.
    Next time I'll make it earlier and sit down. Possibly.   # relationship: 1

It's my mother's recipe. She taught it to me when I was twelve, with a wooden spoon for pointing.
She said you only cook it for people you've decided about.
I've cooked it for four people in my life. One was Teo, and he doesn't count; he's family and he was hungry.
if lemon
    None of the others told me it needed lemon. I should have noticed that earlier.
else
    You were the first to eat all of it without talking about work. I noticed.
So, yes. That's what last night was. I'd rather say it than have you guess.

* I'm glad you decided. I have too
    Good. Then we're both on the record.
    ~ cook = true
    I'll pretend I'm calm about this. I'm drying the same pan for the third time.   # relationship: 2
* That's a lot for a risotto to carry
    It's a very strong risotto.
    But you're right; I don't have to hang everything on a dish. I'm a lawyer; I over-prepare.
    Let me just say I liked having you there. That's the plain version.   # relationship: 1

-> spoon

== spoon
I'm still in the apron. It's Saturday; nobody can make me take it off.
if cook
    There's half a pan left. Lunch, if you're near.
else
    There's half a pan left, and I'm not sharing it with the pigeons.

* Teach me to make it
    Lesson one: you stir, you don't beat. Lesson two: you never, ever leave the stove.
    Here's your teacher, with the pointing spoon. Take notes.   # show partner photo: 23
    Sunday week. Bring your own apron; mine is not for loan.
    -> END
* Next time, I cook. Properly, not toast
    Now that is a promise. I'm writing it down in red.
    I'll bring wine and low expectations. Prove me wrong, {name}.
    -> END
