// Sofia, Financial Director: Dunmore moves to disqualify her; three weeks of keeping apart.
# contact: Girl2
# give partner photo: 31

VAR offered = false

Financial Director. I'd send flowers, but Dunmore's lawyers would describe them as a payment.
That's only half a joke. This afternoon they filed a motion to disqualify me. The grounds are you.
* Me? What did I do?
    You exist, near me, and you work near their money. That's the whole of their argument.
    It's a thin argument. Thin arguments are the ones that cost the most to knock down.
* Can they actually win that?
    They can argue it. Arguing costs them nothing; they bill by the hour, and the hours are Dunmore's.
* Then let me testify. The wall is real.
    ~ offered = true
    That's brave. It's also exactly what they want: you in a witness box, answering questions about us.
    I won't give them that. Not because you'd do badly; because it's ours.   # relationship: 1
The hearing is in three weeks. Until then, Hale wants us invisible. No dinners, no runs, no roof.
I agreed. I need you to know I agreed to keep the case, not to keep you away.
* Three weeks. I can do three weeks.
    You say that like someone about to run a marathon. You hate marathons.
    But thank you. You said it without a sigh, and I was listening for one.   # relationship: 2
* That feels like they've already won something
    They have. A little. I'm going to take it back with interest.
    I'm glad you said it, though. I was afraid I was the only one who minded.   # reputation: 1
* Can we at least text?
    We are texting. Hale said invisible, not mute. I checked his exact words.
    I check everyone's exact words. You knew that when you started writing to me.   # relationship: 1
I'm in conference room three. The whiteboard has every date between now and the verdict.
Priya drew a small heart next to the hearing date and then rubbed it out. I saw. I said nothing.
if offered
    And {name}, about your offer to testify: I'll remember it longer than the hearing.
* Win it for the tenants. And a little for us.
    For the tenants first. Mrs. Adeyemi sends biscuits to the office every Friday as a form of pressure.
    And a little for us. Here: the dates, the board, and me, exactly as tired as I look.   # show partner photo: 31
* I want to count the days too
    Counting is my habit. Get your own.
    Fine. You may count the days; I'll keep counting the promises. Fair division of labour.   # relationship: 1
* Go home, Sofia. It's late.
    In an hour. Priya leaves first; that's a rule I made and intend to keep.
    You're the only one who tells me to go home without sounding like you want the room.   # relationship: 1
Three weeks, {name}. Then a run at 5:40, and you'll be slow, and I'll wait for you at the bridge.
-> END
