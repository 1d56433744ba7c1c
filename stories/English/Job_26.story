// Slow trust: Hale hands her the big case, the Calloway Towers tenants against Dunmore Holdings.
# contact: Girl2
# give partner photo: 25

VAR tenants = false

Head of Sales. Between your job and mine we now cover most of commerce: you sell things, and I sue the people who sold them badly.
I have news, and I'm trying to say it calmly. I'm failing.
Hale gave me Calloway Towers this morning. Lead counsel. Mine.
Two hundred and twelve tenants. The heating has been off for two winters. The owner is Dunmore Holdings.
He put the file on my desk and said, "Let's see what you're made of." Then he went to lunch.

* Sofia, that's enormous. Congratulations
    It is enormous. Thank you. I've been smiling at a radiator for an hour.
    -> proud
* Is it a gift or a trap?
    Both. Hale doesn't give gifts that aren't also traps.
    -> risk
* Tell me about the tenants
    ~ tenants = true
    -> people

== proud
Nobody under forty has led a case this size at Ashby Lorne. I'd like to be the first who wins one.
And I'm terrified, which I'm only admitting to you.   # relationship: 2
-> visit

== risk
If I win, I'm on the partnership list by spring. If I lose, I'm the associate who lost the tenants.
You saw that in one line. Hale took a whole lunch to say it.
Thank you for not just clapping. I needed someone to see the edge.   # relationship: 2
-> visit

== people
Mrs. Adeyemi on floor nine has lived there since before I was born. She bakes for the lawyers. Every lawyer.
There's a boy on floor three doing his homework in a coat. His mother showed me the ice on the inside of the window.
You asked about them first. Everyone else asked about the fee.   # relationship: 3
-> visit

== visit
I went to the towers this afternoon. Eighteen floors, one working lift, and a smell of damp that follows you home.
Dunmore's lawyers have already written to say the boilers are "under review". They've been under review since the spring before last.
I can't tell you much more than that. Client confidence. You understand.
if tenants
    But I can tell you I carried a tin of Mrs. Adeyemi's biscuits out of there like evidence.
It's going to eat the next year of my life. I'd like you to know that before it does.

* Then I'll make sure you eat too
    That is the best offer anyone has made about this case.
    Sunday lunches are now a standing order. I'll try to keep it.
    Here, so you know what I look like on the first day of the biggest thing I've done.   # show partner photo: 25
    Go and sell something, {name}. I'm going to read until my eyes hurt.
    -> END
* A year is a long time. Will there be room for us?
    That's a fair question, and I don't have a fair answer yet.
    I'd like there to be. I'm going to have to work at it, and so are you.
    Ask me again in a month, when I know where the floor is.   # relationship: 1
    -> END
* Make them pay. Every winter of it
    I intend to. Not out of anger; out of arithmetic.
    Two winters, two hundred and twelve people. I'll have the number by Friday.   # reputation: 1
    -> END
