// Shop Assistant. She comes in for a sketchbook and shows her course sketch.
# contact: Girl1
# give partner photo: 4

VAR honest = false
VAR discount = false

shop assistant at the big store on the corner? the one with the stationery aisle??
{name}. do you know what this means for me

* Free pens?
    NO. well. maybe. but no
* You need a new sketchbook.
    yes!! the coffee moon one is full. every page. even the inside of the cover
    ~ honest = true

i'm coming in after class. i need a sketchbook, a black pen, and your opinion
ok i'm here. you're wearing the little name badge. i'm not going to survive this
first the opinion. this is my assignment. a poster for the lantern, the old cinema by the canal   # show image: Story/Images/DesignSketch
they do two-for-one on tuesdays and seat 14 squeaks like a duck. i love it there
the teacher says it's "too busy". be honest. is it too busy

* A little. The ticket and the moon fight each other.
    ...
    oh. you're right. they do. how did i not see that
    ok i'm moving the moon. you have a designer eye, shop person   # relationship: 3
    ~ honest = true
* No, it's great. The teacher is wrong.
    you're sweet. but the teacher is never wrong, that's the annoying part
    i'll fix it anyway. thank you for being on my side   # relationship: 1
* I don't know much about posters, but I'd go to that cinema.
    that's the best review it could get. it's an ad. it's supposed to make you go
    ok that settles it. i'm keeping the duck seat in the corner   # relationship: 2

now the sketchbook. the nice one with the grey cover costs more than my lunch for a week
* I'll use my staff discount for you.
    wait, can you do that?
    ~ discount = true
    you're a hero. a rule-bending hero. i'll pay you back in cinnamon rolls
* It's worth it. A good sketchbook lasts.
    ok. you're right. i'm buying the nice one. my lunches will understand

the manager just told you that you sold the most sketchbooks today   # money: 25
it's one sketchbook. it's mine. but he doesn't need to know that
ok before i go. there's a basket of knitted hats by the till and they're calling me
this one has a pom-pom the size of my head
-> hat

== hat
how do i look. be as honest as you were about the poster
* Like a very happy mushroom. It's perfect.
    a happy mushroom! that's the nicest thing anyone has said about my head
    hold on, i need proof of this moment   # show partner photo: 4
    if discount
        i'm not buying it though. not even with the hero discount
    else
        i'm buying it. the lunches can wait one more week
* {honest} Too much pom-pom. Like the moon on your poster.
    wow. a callback. you were listening
    fine. too busy. the teacher would agree. hat goes back
    but now i know you'll always tell me the truth, {name}   # relationship: 1
* I have other customers, Mia.
    oh. right. of course. sorry
    i'll put it back. good luck with the shift   # relationship: -2
