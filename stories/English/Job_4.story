// Barista. Coffee against bread; she comes to the café on a dare.
# contact: Girl1
# give partner photo: 3

VAR art = 0
VAR moon = false

so. barista
you know the bakery and the café across the square have been at war for eleven years
hanne calls it "the bean problem". and now you've joined the beans, {name}
i'm coming over on my break. ten minutes. make me something that changes my mind about coffee

* A latte with a heart in the foam.
    a heart! bold opening move
    ~ art = 1
* A latte with a tiny croissant in the foam.
    wait. a croissant?? in coffee?? that's a peace treaty
    ~ art = 2
* Black coffee. Strong as your boss.
    hanne-strength coffee. you are not afraid of anything
    ~ art = 3

ok i'm in the queue. you look very serious behind the machine. it's cute. i'm not saying that
i'm at the counter now. hi. don't wave, your manager is looking
if art == 1
    it's a heart. kind of. it's a heart that's been through things
    i love it. it's a brave heart   # relationship: 2
elif art == 2
    it's... it's a croissant. a real one. with little lines
    how. i've been drawing croissants for a year and yours has better proportions than mine   # relationship: 3
else
    ok this is very strong. i can hear colours
    it's good though. honest coffee. no foam pretending to be anything   # relationship: 1

i'm sitting in the window with my sketchbook. this café has the best light, don't tell hanne
oh no
oh no no. i put the cup down on the sketchbook
there's a ring now. a big brown coffee ring right on the cover
* It looks like a moon. Keep it.
    a coffee moon. ok. that's actually kind of great
    i'm keeping it. it's the sketchbook's first scar
    ~ moon = true
* I'll get you a napkin. Are the drawings okay?
    the drawings are fine, the ring is only on the cover
    thank you for asking about the drawings first. people usually ask about the table
* That's what you get for mixing bread and coffee.
    wow. the beans have changed you already
    kidding, i deserved it   # reputation: 1

i dropped a coin in your tip jar. so did the guy behind me, he says your foam is "honest"   # money: 15
break's over. hanne thinks i'm buying butter
one more thing before i run
was that coffee on the house or am i in debt to the beans now
* On the house. Come back tomorrow.
    tomorrow! that's a habit forming, {name}
    ok. here's me, ruined by coffee. in a good way   # show partner photo: 3
    bye, bean traitor. i mean barista
* You owe me one cinnamon roll.
    deal. bread for beans. the first treaty in eleven years
    i'll bring it to the 11 pm report. not really. i'll bring it at six
* {moon} You owe me a drawing of the coffee moon.
    a commission! my first real one
    fine. the coffee moon, in pencil, framed in a napkin. you'll see it tomorrow
