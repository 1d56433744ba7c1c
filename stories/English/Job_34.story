// Sofia, Vice President: the night before her opening statement; one listener, one record.
# contact: Girl2
# give partner photo: 33

VAR rewrote = false

Vice President. Vice of what, exactly? Don't answer. I'd like to imagine it comes with a sash.
It's 9:40. Tomorrow at ten I stand up in front of Calloway Towers and say the first words of the trial.
I told you once the night before would be silent. I lied. I need one listener for two minutes.
Here is the first line. Tell me honestly; I'll know if you don't.
"Two winters. Two hundred and twelve families. One thermostat, in an office where nobody has ever been cold."
* It works. Don't touch a word.
    Thank you. That's what I wanted to hear, which is exactly why I don't trust it.
    Give me one thing that's wrong with it. There is always one thing.
    * The office part is about Dunmore. Start with the tenants.
        ~ rewrote = true
        ...Yes. Mrs. Adeyemi first, then the thermostat. You're right, and I hate it a little.   # relationship: 2
    * Honestly, nothing. It's the best line I've heard.
        Then I'll take it, and I'll blame you if the jury yawns.   # relationship: 1
* Strong. But it's about Dunmore. Make it about the tenants.
    ~ rewrote = true
    Say more.
    The jury should see Mrs. Adeyemi in her coat at the cooker before they see a thermostat. Yes.
    You argued with me, {name}. At 9:40, the night before. That's why I asked you.   # relationship: 3
* Read it to me slower
    It's a text message. There is no slower.
    Although I did just read it aloud in the mirror, slower, and it was better. Fine. Point to you.   # reputation: 1
I'm putting a record on. Harbour at Four, side one. My father played it before every hard night.
He said a clarinet takes a breath before the hard phrase, and that you should too.   # show image: Story/Images/JazzRecord
if rewrote
    I've changed the first line. Mrs. Adeyemi, her coat, the cooker. Then the thermostat.
else
    I'm keeping the first line as it is. It's stubborn, like me, and it will do.
Side one is nineteen minutes long. You promised, months ago, to come and be quiet for it.
* I'm at your door. I'm not saying a word.
    You kept it. I'd like to say something elegant, but you told me not to talk.
    Come in. The suit is for tomorrow; I'm only checking the collar.
    This is me in the mirror, deciding I'm ready.   # show partner photo: 33
    -> END
* Still at the office. Here's my one line: you're ready.
    One line, as agreed. That counts as keeping it, just.
    I'm ready. I'll play side two for you, when this is over.   # relationship: 1
    -> END
* Go get them tomorrow. Crush them.
    And there's the pep talk. I did warn you about the pep talk.
    I'm not going to crush anyone. I'm going to make a room of strangers feel cold for a minute.   # relationship: -1
    -> END
