// Flyer Distributor. Also the first chat after the start tutorial: a new player meets her here.
# contact: Girl1
# give partner photo: 0

VAR honest = false

hello, new flyer distributor!
the print shop owner gave me your number, he says you're taking our bakery flyers too
so, in case we've met: hi again. in case we haven't: hi, i'm mia. i sell bread and i talk a lot
ok real question. did you look at the bakery flyer. the pink one

* I did. The croissant is bigger than the shop.
    HA. yes. it's a croissant with ambitions
    i drew it at 2 am. the croissant got away from me
    ~ honest = true
* I did. It's perfect.
    perfect? nobody has ever called my drawings perfect
    you're either very kind or you haven't looked closely. i'll pretend it's both
* Not yet. I've been busy counting the stack.
    how many is it
    no don't tell me. hanne printed five hundred. she's very optimistic

so yes. i drew it. i do a design course in the evenings, flyers are my homework that pays in bread
one favour?

* Sure, what is it?
    there's a green scooter outside the bakery. put a flyer on it
    that's mine. her name is pickle   # show image: Story/Images/Scooter
    she doesn't start on mondays. or most tuesdays. she needs encouragement
    thank you. pickle thanks you too, in her heart   # relationship: 2
* Depends. Is it legal?
    mostly legal. the green scooter outside the bakery is mine
    put a flyer on her. her name is pickle, she doesn't start, she needs a reason to believe   # show image: Story/Images/Scooter
    and yes i know it's a strange favour. i'm a strange person. it's fine   # relationship: 1

if honest
    also thank you for the croissant thing. my teacher says i'm "bold with scale". you just said it nicer
else
    also if you hand out all five hundred, hanne says there's a bonus. she says it like a threat
-> street

== street
so how's the street treating you? first day and all
* People keep walking around me like I'm a puddle.
    that's normal. look them in the eye and say "fresh bread, two streets down"
    bread is the magic word. nobody says no to the idea of bread
    ~ honest = true
* I'm a natural. Gave out a hundred already.
    a hundred! are you secretly throwing them in a bin
    kidding. i believe you. mostly   # reputation: 1
hanne came by the print shop and paid the bakery part of your stack already   # money: 30
she never pays early. you've made an impression, {name}
ok the afternoon rush is coming, i'm about to disappear under a pile of rye
* Save me a croissant. I want to see if it's flyer-sized.
    it's not. nothing is. but i'll save you the biggest one
    here, proof that the flyer croissant exists in real life   # show partner photo: 0
    see you tomorrow, {name}   # relationship: 2
* {honest} Keep drawing croissants too big.
    i will. it's my style now. thank you, flyer hero
    go, the street needs you   # relationship: 1
* Good luck with the rush.
    thanks. wish me arms of steel
    bye, {name}!
