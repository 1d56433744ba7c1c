// Weekend Dog Walker. She borrows the neighbour's dog Waffle and joins a Saturday walk.
# contact: Girl1
# give partner photo: 6

VAR calm = false

weekend dog walker!!
you get paid to walk dogs? on saturdays? and i get up at five to fold dough
ok i'm not jealous. i'm joining. mrs okafor downstairs has a dog called waffle and she owes me a favour
* Bring Waffle. The more dogs, the better.
    yes. waffle is coming. waffle has been told
    he's small and fluffy and he thinks he's a wolf
* Is Waffle well behaved?
    define well behaved
    he's never bitten anyone. he has eaten a sock. a whole one. he was fine
    ok he's a little chaotic. like me. you'll love him

park gate, ten o'clock. i'll be the one being pulled by a cloud
...
{name} i see you. you have FOUR dogs. how are you holding four dogs
waffle is making friends with your big grey one. they're sniffing about something important
this is nice. last tuesday we had noodles, this saturday dogs. you're becoming a weekend habit

* You're becoming my favourite habit.
    oh
    ok. that was smooth. the dogs are looking at us
    i'm going to pretend i'm very busy with this leash   # relationship: 3
* Careful, habits are hard to break.
    who said anything about breaking it
    i'm keeping this one. like the coffee moon   # relationship: 2
* Is that what this is? A habit?
    i don't know. is it bad that i don't know
    let's just walk and not decide anything   # relationship: 1

-> squirrel

== squirrel
OH NO
waffle saw a squirrel. waffle is gone. waffle is a tiny fluffy rocket
he's heading for the pond!!
* Hold my four dogs. I'll run after him.
    i can't hold four dogs!! i can barely hold one
    ok they're pulling me, we're all running now, this is a parade
    you caught him! right at the edge of the water. he's so proud of himself   # reputation: 1
* Stay still and call him calmly. Dogs come back to calm voices.
    ~ calm = true
    calmly. ok. waffle. waffle darling. come here
    ...he's coming back. he's actually coming back. how did you know that   # relationship: 1
mrs okafor will never know. right? right
she sent a message. she says thanks for walking him and she's sending you something for your trouble   # money: 30
-> bench

== bench
ok my legs are done. bench. with all five dogs
waffle is asleep on my shoe. i can't move for the rest of my life now
* Then we'll stay here until he wakes up.
    that could be hours
    good
    here, take a picture of us. no wait, i'll take it. waffle's best side is the left   # show partner photo: 6
    if calm
        and next time teach me the calm voice. i only know the panic voice
    else
        same time next saturday? waffle insists
* I have to return these four before noon.
    oh. of course. the paying customers
    go. waffle and i will sit here and think about squirrels
    it was a good morning, {name}
