// Sofia, Startup Mentor: Teo visits with their father's clarinet and a plan for a studio.
# contact: Girl2
# give partner photo: 38

VAR cheque = false
VAR why = false

Startup Mentor. Good. I have a startup for you, and he's my brother.
Teo landed at six. He brought Dad's clarinet, restored, and a business plan written on the back of a train ticket.
He wants to open a recording studio. Two rooms, one good microphone, and musicians nobody has recorded yet.
We're at the Lantern Room, the little club under the bridge. Come and be tough with him. He won't take it from me.
* On my way. Tough, but kind.
    That's the right order. Tough first, so the kind part lands.   # relationship: 1
* Is he ready for honest questions?
    No. Nobody ever is. Ask them anyway; he'll thank you in about a year.   # reputation: 1
* I'll bring a cheque instead of questions
    ~ cheque = true
    Please don't. He'd take it, and then he'd never forgive himself, or you, or me.
    Questions first. Money is the last thing a good idea needs and the first thing a bad one asks for.   # relationship: -1
You're here. Teo is explaining the studio with the salt and pepper. The pepper is the control room.
if cheque
    I told him you were bringing questions, not a cheque. He looked relieved, which tells you everything about Teo.
Ask him your first question. I'll translate; he talks with his hands when he's nervous.
* How many months can he last without income?
    He says fourteen. I say nine. He's sulking, which means I'm right.
    He's writing "nine" on the ticket. That's the first edit anyone has made to his plan.
* Who are his first three clients?
    He named three bands, and one of them is on stage tonight. Their drummer just waved at us.
    So he isn't dreaming. He's just early. I'd forgotten those can look the same.
* Why does he want this?
    ~ why = true
    He says: because Dad played for forty years and recorded nothing, and there should have been something.
    I didn't know he thought that. I've known him for twenty-six years.   # relationship: 2
Teo's going up. The band leader is letting him play one number on Dad's clarinet. He hasn't played since he was fifteen.
He played. Badly, bravely, and the whole room stood up. He's left the clarinet on our table and gone to hug the drummer.
if why
    He just told me he played it for the recordings that don't exist. I need a minute.
He says you're the first person who asked him a question he couldn't answer, and that he liked it.
* He's got something. I'll keep mentoring him, if he wants.
    He wants. He's nodding at me from across the room like a man who's been promised a bicycle.
    That's a promise, {name}. Number eleven? Twelve. I've lost count, and I'm not sure I mind.
    Here: the table, Dad's clarinet, and me, far too proud of two people at once.   # show partner photo: 38
    -> END
* He should keep his day job for one more year
    He'll hate that, and then he'll do it, because you said it calmly and showed your sums.
    You're good at this. Honest without being heavy. Teo says it's "unfair". That's his word for right.   # reputation: 1
    -> END
* Let me invest. Tonight, before he changes his mind.
    Not tonight. Tonight he's a musician, not a pitch.
    If he's still asking in a year, ask again. I'd rather you believed in him slowly.   # relationship: -1
    -> END
