// Evening Tutor. She asks to be tutored for her typography exam; then she teaches back.
# contact: Girl1
# give partner photo: 7

VAR method = 0

an evening tutor. you teach people things at night. by lamplight. like a wizard
i have a confession
my typography history exam is on thursday and i know nothing. i know letters. i don't know their history
can i book you? i pay in cinnamon rolls and waffle's gratitude

* Of course. What do you need to know?
    everything from the first printed books to now. so, five hundred years by thursday
    ok maybe just the serifs. the little feet on the letters
* I don't know typography either. But I know how to study.
    that's even better. you can teach me to study and i'll teach you the feet on the letters
    the little feet are called serifs. see, i know one thing   # relationship: 1

video call, my desk, eight o'clock. ignore the mess. the mess is part of the process
ok i'm on. you're wearing your tutor face. it's very convincing
how do we start

* Flashcards. One name per card, one fact on the back.
    ~ method = 1
    flashcards. ok. i have index cards from my coffee moon days
    i'm writing them now. this is the most organised i've been since birth
* Make up a silly story for each name. Silly things stick.
    ~ method = 2
    a silly story! ok. the man who invented the little feet did it because his letters kept falling over
    that's not true. but i'll never forget it
* Explain it to me like I'm the student.
    ~ method = 3
    oh that's clever. if i can teach it to you then i know it
    ok sit down, student. today: why some letters have feet and some don't

two hours later. i know things. i actually know things
i was so scared of this exam. i've been scared of everything on the course lately
the others went to proper art schools. i learnt from bakery flyers
* You learnt from bakery flyers and you're still here. That counts.
    ...
    sorry. i had to look at the ceiling for a second
    thank you, {name}. really   # relationship: 3
* Everyone feels like that. Even the art school people.
    you think so?
    maybe. i'll look at them on thursday and imagine them scared too   # relationship: 2
* Then you'll have to work harder than them.
    yeah. i know
    i'm already tired. but yeah   # relationship: -1

ok. your turn. i'm teaching you something now, fair is fair
draw a lower-case a. the one with the little hat. on anything. send me a photo
...that's an a? it looks like a snail with a backpack
i love it. i'm keeping it next to my screen

if method == 1
    i'll do the flashcards again tomorrow on the bus. twice if pickle doesn't start. she won't
elif method == 2
    i keep thinking about the falling letters. i'm going to pass this exam because of a lie you told me
else
    you were a good student. you asked the right questions. hmm. i think that's what teachers do

it's nearly midnight. the prune gazette can skip tonight, this call was the report
* Goodnight, Mia. You'll do great on Thursday.
    thank you, tutor. here's what exam week looks like   # show partner photo: 7
    pencil behind the ear, eyes half closed. glamorous
* Can I get a cinnamon roll as payment?
    a whole tray, if i pass
    and half a roll if i fail. incentive
    goodnight, {name}
