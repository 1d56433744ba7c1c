// The wager: will Halloran's tower open on time? The loser cooks.
# contact: Girl2
# give partner photo: 16

VAR terms = 0

Senior Analyst. Last month you managed projects; now you analyse them.
Is that a promotion, or did someone finally read your forecasts?

* A promotion, thank you
    Then congratulations. I do mean it; I just say it quietly.   # relationship: 1
* Both, honestly
    Honesty before nine in the morning. You're either very confident or uncaffeinated.
    I respect both conditions.   # relationship: 2

I'm writing because Halloran sent me the schedule for his tower. Opening day: the first of March.
Nobody in my office believes it. My paralegal laughed until she had to sit down.
You told him it was realistic. In front of me, and the tiny fish.
At dinner you offered to stake your title on it. I'd rather have something I can use.
So: if the tower opens on time, I cook you dinner. If it doesn't, you cook for me.
I should warn you that I cook exactly one dish, and I cook it very well.

* Deal. Start buying ingredients
    Confidence. Let's see whether it survives a winter of concrete.
    ~ terms = 1
* Deal, but all I can make is toast
    Then I'll look forward to the toast. I judge everything fairly, including bread.
    ~ terms = 2
* And if it's one day late?
    A lawyer's question. You've been spending time with the wrong people.
    One day late is late. A deadline is nothing but a promise with a date on it.   # reputation: 1
    ~ terms = 3

Good. I'll write the terms on a card; I like things in writing.
if terms == 2
    I'm already picturing it. Buttered, I hope, or there will be an appeal.
elif terms == 3
    And no, you may not argue about the meaning of "open". Doors, lights, tenants.
else
    Don't look so pleased. The weather hasn't voted yet.
My senior partner says I take things too personally. He means it as a warning.
I've decided to take it as a job description.

* Why does this matter so much to you?
    Because I lost the room that night, and I'd like to lose it fairly or win it back.
    And because you were the only one at the table who argued back. It was refreshing.   # relationship: 2
    Don't let that go to your head; there's a schedule to keep.
    -> card
* I'm going to enjoy being right
    Enjoy it in March, if you're still right in March.
    People who celebrate early usually end up cooking.   # reputation: 1
    -> card

== card
I'm in the lift at the moment, holding the card, looking unreasonably pleased with myself.
Would you like to see the terms before I file them in my desk drawer?

* Show me. I want it on the record
    On the record, then.   # show partner photo: 16
    Ignore the lighting. This lift has never flattered anyone.
    March the first, {name}. I'll be counting.
    -> END
* No need. I trust you
    That's generous of you, and terribly unwise. Never trust the other side's paperwork.
    I'll keep it safe anyway. Have a good day, analyst.
    -> END
