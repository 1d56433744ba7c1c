// Elena 4: she tells her family name and watches how it lands.
# contact: Girl3
# give partner photo: 44

VAR asked_about_her = false

A Company Founder now. You built something of your own from nothing; that deserves a toast, even by message.
I've never founded anything from nothing. I should tell you why, before someone else does it over dinner.
It isn't a confession, exactly. It's a name.

My family are the Valcourts. The shipping people. The name over the museum wing by the harbour.
I stopped using it at twenty. The gallery and the Trust are mine, but people assume it's all inherited.
So. Now you know. What do you make of that?

* What made you stop using it at twenty?
    ~ asked_about_her = true
    Nobody asks that. They ask how much, or whether I know some minister.   # relationship: 3
    I stopped because every door opened before I knocked. I wanted to know which doors I could open myself.
    It turns out: fewer. But they're mine.
* I'd guessed. It doesn't change anything
    You guessed. Of course you did; you're not a fool.
    It will change something, though. It always does. The question is only what.   # relationship: 1
* The Valcourts? Could you introduce me to your father?
    There it is.   # relationship: -3
    I'm not angry, {name}. I'm only disappointed in how quickly it came.
    My father takes meetings through his office. I'm sure yours can find the number.

I'm standing on the museum steps right now, under my great-grandfather's carved initials. I come here to argue with him.
if asked_about_her
    You asked about me and not about them. I'll remember that longer than you'd think.
else
    He'd have liked you, I suspect. That isn't entirely a compliment.
I have a test for people, you know. I'm embarrassed to admit it.
I tell them the name and watch what they want afterwards.
Shall I tell you what you want, by my reckoning?

* Yes. Tell me
    You want to know whether I'm lonely at the top of all this. Since the auction you've been circling it.
    The answer is: sometimes. Less this week.   # show partner photo: 44
    Don't let it go to your head; I have sharp elbows and a very small boat.
    -> END
* I'd rather you didn't guess
    Fair. I'd hate it too.   # reputation: 1
    Then I'll keep my guess, and you keep your mystery, and we'll see who gives in first.
    Good night, Founder.
    -> END
