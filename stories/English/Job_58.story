// Elena 17: the train to her grandmother's, rather than the jet.
# contact: Girl3
# give partner photo: 57

VAR aboard = false

Airline Owner. Forty planes, they tell me, and one of them painted the colour of a fig. Was that your idea?
I ask because I'm about to disappoint you. I'm going to see my grandmother in the mountains, and I'm taking the train.
She's ninety-one. The one I told you about, who would have approved of you. She still would, for now.
Your assistant has already rung to say a jet is "at my disposal". That's a very grand way to be offered a lift.

* Take the jet. You'd be there by lunch
    -> jet
* Then I'll come on the train with you
    ~ aboard = true
    -> train

== jet
By lunch. And then what? I'd spend the afternoon waiting for her nap to end.
The train takes nine hours. I've done it every year since I was six, with a paper map, ticking off the tunnels.
The hurry is the one thing I can't see the point of, {name}. What would I do with the hours I saved?
I don't say it to scold. You've given me so many hours already; I only want to spend these ones slowly.   # reputation: 1
Come with me, if you can bear nine hours without a runway.

* All right. Save me a window seat
    ~ aboard = true
    A window seat, then. The left side; the lake is on the left.   # relationship: 1
* I can't spare nine hours this week
    I know. Truly. Then meet me at the other end, and I'll tell you about every tunnel.   # relationship: -1
-> journey

== train
You'd come? Nine hours, three changes, and a buffet car that only sells egg sandwiches?
I've never brought anyone. Not once. Grandmother will interrogate you about your intentions and your shoes.   # relationship: 2
-> journey

== journey
if aboard
    We're past the lake now. You've fallen asleep against the window, and I've taken your photograph. Sorry.
    Look, while you were sleeping.   # show image: Story/Images/TrainWindow
else
    The lake went by an hour ago. I saved you a picture of it.   # show image: Story/Images/TrainWindow
Forty planes and you own none of the view. Isn't that marvellous? Nobody does. It belongs to whoever looks.
Grandmother asked on the phone whether you're "the rich one". I said yes, and that it's the least interesting thing about you.
She asked what the most interesting thing is. What should I tell her?

* That I listen
    That you listen. Yes. She'll test it; she speaks very quietly on purpose.   # relationship: 2
    Four more tunnels. I've a beret on, which I only wear for her; she knitted it.   # show partner photo: 57
    -> END
* That I could buy her a house by the lake
    She has a house by the lake. She's had it for sixty years, and it leaks.   # relationship: -2
    I'll tell her you're good at buying things. She'll sniff. She's very good at sniffing.
    -> END
