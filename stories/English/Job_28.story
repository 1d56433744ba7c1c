// Slow trust: the promise to tell her anything that touches the case. The hinge for what comes next.
# contact: Girl2
# give partner photo: 27

VAR promised = false
VAR asked = false

Deputy Director. One step from the top of the building, with a view of the person at the top.
I had a deputy once, at school, in the debating society. She staged a coup in the spring term.
I'm not suggesting anything. I'm only saying: spring terms are dangerous.
How does it feel? And tell me the real version, not the one for your mother.

* Good. Strange. Like wearing someone else's coat
    That's the real version. It fits better every week, and then one day it's your coat.
    I felt that with Calloway. Now I can't remember not carrying it.   # relationship: 1
* Honestly? Like I've been waiting for this for years
    Good. You should enjoy it out loud. People who hide their ambition end up resenting it.
    I say that as someone who hides hers professionally.   # relationship: 1
* Ask me after the first board meeting
    Wise. Never review the restaurant before the main course.

You mentioned headhunters last week. Funds, you said, circling anyone with "Director" in their title.
I've been thinking about that, and about Calloway, and I want to ask you something carefully.
Dunmore Holdings isn't really a company. It's a shelf. The people who own it have good lawyers and better funds.
I don't know which funds yet. Nobody does; that's what the shelf is for.
So this is the question. If anything ever touches my case, a name, a meeting, an offer, will you tell me? Before anyone else?

* I promise. Before anyone else
    ~ promised = true
    -> promise
* Why would anything I do touch your case?
    ~ asked = true
    -> why
* I'll tell you what I can
    What you can. That's a sentence I hear from witnesses.
    I understand it, I do. It's just not what I asked.   # relationship: -2
    -> close

== why
Because you're rising fast in a city where money all drinks at the same three bars.
Because Hale has started asking who I have dinner with. Nicely. Hale asks everything nicely.
And because if I find out something from a document that I should have heard from you, I don't know what I'd do with it.
I'm not accusing you of anything, {name}. I'm trying to make sure I never have to.

* Then I promise. You'll hear it from me first
    ~ promised = true
    -> promise
* That's fair. I'll tell you, even if it costs me
    Even if it costs you. Don't say that lightly; it might.
    ~ promised = true
    -> promise

== promise
if asked
    Thank you for asking why first. A promise you understand is worth three you don't.
Thank you. I'm not going to count this one. This one isn't for counting.   # relationship: 3
I'll make you the same promise, for what it's worth. Anything that touches you, you'll hear from me.
-> close

== close
I'm walking out of the office now. Eleven at night and the lobby is full of cleaners and one tired lawyer.
if promised
    It's strange how much lighter the bag feels. It's exactly the same files.
else
    Let's leave it there for tonight. I'm too tired to cross-examine anyone I like.

* Call me when you get home. I'll stay up
    I'll call. Don't fall asleep on me mid-sentence; I'll take it personally.
    Here, for the walk. Me, the lobby, and the coat I've been wearing since October.   # show partner photo: 27
    Congratulations again, Deputy Director. Watch out for the spring term.
    -> END
* Get a taxi. It's late
    I'll walk; it's fifteen minutes and the river is lit.
    Goodnight, {name}. Tomorrow we'll both be in buildings again.
    -> END
