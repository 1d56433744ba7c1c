// Slow trust: a Sunday with her father's records, three years after he died.
# contact: Girl2
# give partner photo: 22

VAR chose = 0

Brand Manager. You'll be deciding what things mean to people now.
My father would have hated that on principle, and then asked you to design his band's posters.
He played clarinet in dance halls for thirty years. Weddings, ferries, one very strange funeral.
It's three years today since he died. I'm sitting on the floor with his records, which is where I spend this day.
I'm not sad, exactly. Or I'm sad in an orderly way. I alphabetise.

* I'm sorry, Sofia. Tell me about him
    He was late for everything except the downbeat. He'd miss a train and never a first note.
    He ironed his shirts badly and his reeds perfectly.
    And he thought lawyers were people who got paid to argue, which he did for free, at dinner.   # relationship: 2
* Do you want company, or just someone on the line?
    Someone on the line. Thank you for asking rather than deciding for me.
    If you came, I'd start tidying, and then I'd be tidying instead of remembering.   # relationship: 2
* Which record was his favourite?
    He never admitted to one. He said favourites were for people who'd stopped listening.
    But the one with the most worn sleeve is Harbour at Four, so he's a liar, posthumously.   # relationship: 1

Three hundred and twelve records. I know because I count them every year, like a census.
You kept Low Lamps for a week and told me you played it every single night.
I checked the grooves when you brought it back. You weren't exaggerating; you were careful.
That's why I'd like you to choose the next one. I'll play it while I finish the shelf.

* Harbour at Four, for him
    ~ chose = 1
    Of course. Side one first, always; he was strict about that.
    There. The clarinet comes in late on the second track. It always makes me laugh.
* Something you've never played
    ~ chose = 2
    There's one still in its paper. Six Slow Rooms. He bought it the month before.
    I've been saving it, and I didn't know for what. Maybe for being asked.
    It's very quiet. Very good. He would have talked over the piano, out of love.
* Low Lamps again. It's ours now, a little
    ~ chose = 3
    Ours. You say that as if it were obvious.
    Perhaps it is. I'm putting it on. The corner with his thumbprint faces up.

-> shelf

== shelf
Found something under the last box. His clarinet case. I'd forgotten it was in this cupboard.
The reed is still in it. Dry as paper.
if chose == 2
    Six Slow Rooms is still playing. He'd have liked that it took a Sunday to open.
elif chose == 3
    Low Lamps is on its second side. You should keep it, you know. Properly.
else
    The late clarinet just came in again. Perfect timing, as if he heard.
I don't usually say this much about him to anyone. Teo says I turn into a museum guide.

* You're not a guide. You're his daughter
    No. I suppose I'm not. Thank you, {name}.
    Here. Me, the shelf, and his case. I'd like you to have seen it.   # show partner photo: 22
    Keep Low Lamps until the day you have your own shelf for it. Then we'll talk about custody.
    -> END
* I liked the museum. Show me the next room another Sunday
    Another Sunday, then. There are three hundred and twelve rooms.
    It's a standing invitation. Don't make me put it in writing.
    -> END
