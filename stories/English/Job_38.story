// Sofia, Business Columnist: partnership with a clause; the column, her red pen, and being asked first.
# contact: Girl2
# give partner photo: 37

VAR pulled = false
VAR allowed = false

Business Columnist. Eight hundred words a week on how money behaves. I have notes. I have always had notes.
I'm on the sofa with your first column, a red pen, and half my father's records out of their sleeves.
Teo arrives next month, and I'm pretending to sort them so he thinks I'm organised.
News before notes: Hale signed. Partner from January, and one case a year that I choose. Paragraph four has grown a paragraph five.
* You did it. What's the first case?
    A primary school in the east end, with a roof the council forgot about. I've already started losing sleep, happily.   # reputation: 1
* Did he hate it before he signed it?
    For eleven minutes. I timed it on my father's watch. Then he said "fair", which from Hale is practically a hug.   # relationship: 1
Now the column. It's good. Truly; I read it twice and only once as a lawyer.
But your third paragraph is about "a lawyer I know" who says a wall is a promise with a filing date.
That's my line, {name}. And that lawyer is me.
* I should have asked first. I'll cut it.
    Thank you. I might well have said yes. I'd just like to be the one saying it.
    Cut it for this week. Ask me properly next time, and we'll see what I say.   # relationship: 2
* Can I keep it, if you agree? No name, and you read it first.
    ~ allowed = true
    That is exactly how to ask. Yes. You may keep it, unnamed, and I get to read every draft it's in.
    Only that paragraph, mind. The rest of my life stays off the business pages.   # relationship: 2
* It's already with the editor. It runs tomorrow.
    I see.
    Then I'd like you to call your editor tonight. It's not the line. It's that nobody asked me.
    * I'll call now and pull it. I'm sorry.
        ~ pulled = true
        Thank you. That took a phone call you didn't want to make. I noticed.   # relationship: -1
    * Honestly, it's harmless
        It probably is. Harmless and unasked are different words, and I know you know both.
        I'd like to stop talking about it now. Formally, I mean. I'm being formal on purpose.   # relationship: -4
The rest I've marked in red. You use "synergy" twice. Once would already be a crime.
if pulled
    And thank you again for the call. Your editor must think I'm terrifying. Good.
elif allowed
    I've underlined my paragraph in green. Green means it stays.
Read me your last line. The last line of a column is its closing argument.
* "Money is a promise with a date on it. So is most of what matters."
    Keep that. That one is yours, not mine.
    I'm putting down the pen. Look: socks, a shirt that may be yours, records everywhere. The face of a satisfied editor.   # show partner photo: 37
    -> END
* "In the end, always diversify."
    That's a fortune cookie, {name}. A good fortune cookie, but a cookie.
    Try again next week. I'll keep the pen warm.   # relationship: -1
    -> END
* You write it. You're better at endings.
    I'm better at objections. Endings are yours; I've read every one of your messages.
    Sleep on it. The last line usually arrives at 5:40, on a bridge.   # relationship: 1
    -> END
