// Elena 6: the patrons' gala; the light or the chairs.
# contact: Girl3
# give partner photo: 46

VAR stayed = false

A Charity Patron. The title always makes me picture someone in a sash, waving gently from a balcony.
Please tell me you don't own a sash.

* I'm having one made in gold
    Then I'll stitch "I gave generously" across it myself, and you'll wear it to every board meeting.
* No sash. Just a cheque and a good intention
    Good intentions are the rarest thing at these evenings. Cheques are everywhere.   # relationship: 1

Tonight is the patrons' gala. You're a patron now, so you're on the list. In fact you're near the top.
I'm backstage with the caterers, the florist and a boy from the Trust who is holding a ladder for no reason.
The photographers are by the staircase. That's where patrons are meant to stand and be grateful in public.
The chairs for the speeches still aren't out. Two hundred of them.

* I'll come backstage and carry chairs
    ~ stayed = true
    -> chairs
* I'll stand on the staircase; that's my job tonight
    -> stairs

== chairs
You're serious. You are actually rolling your sleeves up. The florist has stopped working just to stare.
Stack them by fours; the boy with the ladder will show you. He's called Sami, and he paints enormous fish.
Twenty chairs in and you haven't checked your phone once. I'm counting, yes.   # relationship: 3
Do you know what happens at these galas? Everyone gives, and nobody sees the people they gave to.
You just met Sami. That's more than most of our patrons manage in ten years.
-> speech

== stairs
Of course. It's a fair choice; the Trust needs its patrons to be seen, or other patrons won't follow.   # reputation: 3
They're photographing you with the mayor's cousin. You look very distinguished and slightly trapped.
I've put out sixty chairs. My dress is not designed for this.
I'm not judging. Truly. I only wish someone had come to see the back of the house.
Oh, Lio's here, dressed as a waiter. They swear it's for the free food.
-> speech

== speech
The speeches are starting. I'm supposed to say something wise about art and generosity.
I've written three versions and I hate all of them.
if stayed
    Should I mention the patron who carried chairs, or would that embarrass you?
else
    Should I thank the patrons by name, or just the artists?

* Thank the artists. Leave me out of it
    The artists, then. Sami will go as red as his fish.
    I'm on in thirty seconds. Here's proof I worked tonight: sleeves up, chairs done.   # show partner photo: 46
    -> END
* Say my name. People should know who gave
    People should know. Yes, I suppose they should.   # reputation: 2
    I'll say it clearly. It will be the third name, after the mayor's cousin.   # relationship: -1
    -> END
