// Sofia, Angel Investor: risotto for two, the count she stopped keeping, and her question.
# contact: Girl2
# give partner photo: 40

VAR teo = false
VAR lemon = false

Angel Investor. You'll give money to people before anyone else believes in them. That's either very wise or very romantic.
I'm cooking. Lemon and sage, the one dish. You know my rule about who gets it.
And you may not invest in my kitchen. I've said so before; I'm saying it again, in writing.
One side of a record, stirring. Nothing missing, or more lemon, depending on who's asked.   # show image: Story/Images/PerfectDish
* Nothing's missing. There never was anything missing.
    Loyal. Slightly inaccurate, but loyal. I'll take it on a Friday.   # relationship: 1
* More lemon. I stand by it.
    ~ lemon = true
    You always stand by it. That's exactly why I buy a second lemon now, and only for you.   # relationship: 2
* I'm bringing Low Lamps back, for tonight
    If you bring Low Lamps, I'll cry into the risotto and it won't need any salt.
    Bring it. It's yours until you have your own shelf for it. You know that clause; I drafted it.   # relationship: 2
While it rests: tell me what an Angel Investor actually does with all that belief.
* Back Teo's studio, properly, if he still asks in a year
    ~ teo = true
    You remembered the year. He's still asking; he asks me every Sunday, pretending it's about the weather.
* Back the people no one else will take a meeting with
    That's a good sentence. Make sure it stays true when it starts costing you.   # reputation: 1
* Make money, mostly. That's the job.
    Honest. Not very angelic, but honest. I've always preferred the first to the second.
    Just don't tell me it's only business. You know what I think of that phrase.
Sit down. Plates are on the table. I want to say something, and I'd like to say it while you're chewing and can't interrupt.
I stopped counting promises. Somewhere between the courthouse steps and the roof, I forgot to.
I used to count because I needed proof. Now I only notice. That's the point, {name}.
if teo
    You keep promises a year ahead of time now. Teo has it on the back of his train ticket.
So, the question I've been circling since the verdict. A real answer, please, not a keynote.
What are we building, you and I? Not our careers. Those build themselves, loudly.
* A home. With a shelf for your father's records, and one for mine.
    A shelf. You remembered the clause.
    Then Low Lamps goes on the shared one, and nobody ever has to return it again.
    if lemon
        And I'll buy lemons by the bag.
    Look at me. Two plates, one table, and a face I've decided not to arrange for the camera.   # show partner photo: 40
    -> END
* Something we choose every day. I don't have a name for it yet, but I want it.
    Every day. That's a better answer than most people give in a lifetime.
    No name yet is fine. I'm a lawyer; I know that the definitions come at the end.
    Try me again in spring. I think we'll both have a word for it by then.   # relationship: 2
    -> END
* An empire. Two careers like ours, side by side.
    An empire has a great many staff and no kitchen table.
    I asked what we were building, and you told me what we'd own.
    Eat. It's getting cold, and so, for a moment, am I.   # relationship: -2
    -> END
