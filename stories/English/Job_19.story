// Allies: she borrows the player's project sense for a delay case and lends a record of her father's.
# contact: Girl2
# give partner photo: 18

VAR helped = false

Department Manager. A whole department. Do they give you a little flag, or just a bigger chair?
Either way, I need to borrow the person under it.
I have a school gym that opened fourteen months late, and a builder who blames the rain for all fourteen.
You understand schedules. I understand blame. I'd like to know which of us is looking at this properly.

* Did the rain stop the critical work, or just the painting?
    That's the question. His own diary says the roof went on in a dry August.
    Everything that slipped afterwards slipped behind the roof, not behind the rain.
    ~ helped = true
* Ask for his weekly reports. Delays hide in the gaps
    Weekly reports. He filed eleven of them in sixty weeks.
    I've been reading what he wrote. You're telling me to read what he didn't.
    ~ helped = true
* I don't want to step on your case
    Considerate. But I asked, and I don't ask lightly.
    Take a guess, {name}. I won't quote you in court.
    -> guess

-> fee

== guess
* Fine. My guess: he started late and never caught up
    That's not a guess. That's what the dates say, once you line them up.
    You've just done in a sentence what his expert did in forty pages.
    ~ helped = true
    -> fee
* Really, it's your call. You're the lawyer
    It is. I'd hoped for a second opinion, not a compliment.
    Never mind. I'll line the dates up myself tonight.   # relationship: -1
    -> record

== fee
That's useful, counsel. Actually useful, which is not a phrase I use about experts.
The firm pays for advice. I've logged an hour of consulting at our standard rate; don't argue.   # money: 450
I argued for you, in fact. Hale thought it should be half. I pointed out that you were right in half the time.   # relationship: 2
-> record

== record
I'm home now. Reading files with a record on, which is the only civilised way to read files.
Low Lamps, the Iris Dell Trio. My father's copy; you can see where his thumb wore the corner.   # show image: Story/Images/JazzRecord
It sounds like a city at two in the morning when everything has finally gone quiet.
if helped
    You should hear it. You've earned an evening that isn't about gyms.
else
    You should hear it anyway. It's good for people who'd rather not take sides.

* Lend it to me. I'll bring it back on Sunday
    Sunday. I'm writing that down, you know I am.
    Handle it by the edges. It has survived three flats and one flood.
    Here, so you know what you're being trusted with.   # show partner photo: 18
    That would be two, if you keep it. Goodnight, {name}.
    -> END
* I'd rather listen to it at yours, one day
    One day. That's a careful phrase.
    Let's keep it there for now. Goodnight, {name}. The trio says the same.
    -> END
