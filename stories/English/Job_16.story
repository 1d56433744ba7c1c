// Sofia's first message: the morning after the Halloran dinner, where she and the player argued across the table.
# contact: Girl2
# give partner photo: 15

VAR bold = false
VAR asked = false

Good morning. This is Sofia, from the Halloran dinner: the opposite side of the table, three courses of disagreement.
Halloran told me over coffee that you start as Project Manager today.
Congratulations. It explains why you said "milestones" the way other people say "darling".
You left your card beside the salt. I chose to read that as an invitation.   # relationship: 1

* It was an invitation
    Bold. The court will allow it, provisionally.
    ~ bold = true
* I left it for Halloran, actually
    Then Halloran can come and take it off my desk. I wouldn't wait up.
    Honest, though. I like that more than I'd planned to.   # relationship: 1
* You argued well. For the losing side
    At a dinner table, perhaps. Dinner isn't a verdict, {name}.
    Enjoy the lead while it lasts.   # reputation: 1

For the record, I still think he should settle the boundary dispute and build afterwards.
You told him to build now and let the lawyers worry.
I was the lawyers.
He liked your answer better. Clients adore an optimist until the first invoice arrives.

* Tell me why you'd settle
    ~ asked = true
    Because a fence line is cheaper than a year in court.
    And because I've met the neighbours' counsel. She's very good; she's what I would be on a bad day.   # relationship: 2
    You're the first person at that table who asked. Halloran just ordered more wine.
    -> hearing
* Build now. I'd stake my new title on it
    Careful. I collect stakes, and I never forget one.
    Think about what you'd put on the table. I'll think about mine.   # reputation: 1
    -> hearing
* Maybe we're both right
    A diplomat's answer. I'll forgive it because it's early and you're new.
    Though I suspect you don't believe it either.
    -> hearing

== hearing
I have a hearing at nine, so I'll be brief, which I usually am.
if asked
    Next time you can have the full argument. It has footnotes.
elif bold
    You also made Halloran laugh, which nobody manages. I'm still working out how.
else
    You also made Halloran laugh. I've known him four years and I can't.
What was so funny about the canapés, by the way? Everyone else was pretending they were food.

* You were. The face you made at the tiny fish
    I did not make a face. I formed an opinion and let it show.
    Fine. Here is my morning face, so you have a fair comparison.   # show partner photo: 15
    Good luck today, Project Manager. Try not to promise anyone anything before lunch.
    -> END
* Have dinner with me and I'll tell you
    That's a very efficient trade. Suspiciously efficient.
    Let's not skip straight to the settlement, {name}. Enjoy your first day.   # relationship: -1
    -> END
