// Accountant. Her end-of-course show on Friday, the same night as the quarter's closing.
# contact: Girl1
# give partner photo: 12

VAR late = false

an accountant?? numbers all day. in columns
i can't even count my change at the counter. hanne does it again after me, quietly, every night
ok. i have to ask something and i'm nervous, so i'm asking fast
the end-of-course show is on friday. seven o'clock. my posters on a real wall, with little labels
the lantern one is there. and the new series. i've never shown anyone the new series
this is one of them   # show image: Story/Images/DesignSketch
it's the city at night. the noodle cart, the bridge, the laundrette. all the small places
will you come?

* Friday at seven. I'll be there.
    really? even with the numbers?
    ok. ok ok ok. i'm going to be sick from happiness. and nerves   # relationship: 2
    -> show
* It's the quarter closing that night. I'll try to get out early.
    ~ late = true
    oh. right. the quarter
    try is good. try is better than no   # reputation: 1
    -> away
* I can't, Mia. The closing is that night. I'm so sorry.
    oh
    no, i understand. it's your job. it's a big job
    i'll send you pictures. it'll be almost like being there. almost   # relationship: -2
    -> away

== show
friday. 6:58. i'm standing next to my wall and my hands are cold
wait. is that you? at the door? with flowers?
you came. you actually came. you even left the numbers at the office
* I wasn't going to miss your first wall.
    my first wall. i'm going to cry on a label
    look, that one is the noodle cart. i put tomas in the corner. he doesn't know yet
* These are incredible. Which one is your favourite?
    the bridge. because it's where we ate the first noodles
    don't tell the other posters. they're sensitive
the teacher just said the series is "honest". she's never said that about anything of mine
someone from a studio asked for my card. i don't have a card. i gave them a bakery napkin with my number
* Let me take your picture next to the wall.
    ok but i'm doing the proud face and not the portfolio face
    one, two... got it?   # show partner photo: 12
    thank you for coming, {name}. this is the best night of my whole course   # relationship: 3
* I'll get us drinks. You talk to the studio person.
    ok. go. i'll pretend i'm calm
    they asked if i'd ever think of moving for a job. i said "maybe". WHY did i say maybe
    we'll talk later. come back with the drinks   # relationship: 1

== away
friday. the show is starting. the wall looks good, i think
if late
    are you still at the office? no pressure. just asking. for the nerves
the teacher said the series is "honest". i wanted you to hear it
someone from a studio asked for my card. i gave them a napkin. i'm a professional
it's 8:30. people are leaving. hanne came. hanne cried. even tomas came, in his apron
* {late} I'm leaving now. I'll make the last half hour.
    you're running? in your accountant shoes?
    ...you're here. you're out of breath. you came
    stand there. no, next to me. this is my wall and this is you at my wall   # show partner photo: 12
    it's the best half hour of the night, {name}   # relationship: 2
* Send me a picture of your wall. I'm so proud of you.
    sending. all of them
    i'm proud of me too. i think. i wish you could have seen it in real life   # relationship: 1
* Sorry, the numbers still don't add up. Tell me tomorrow?
    tomorrow. sure
    goodnight, {name}. i hope the numbers behave   # relationship: -2
