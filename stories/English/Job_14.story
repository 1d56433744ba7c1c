// Marketing Specialist. The studio from the show makes her an offer in Port Calder.
# contact: Girl1
# give partner photo: 13

VAR asked_first = false

marketing specialist. so now you know how to make people want things
good. because I need help wanting the right thing
I'm writing with capitals. you can tell it's serious
remember the studio person at the show? the one with my napkin
they wrote. a letter. a real one, on thick paper
it's a job. a junior designer job. in port calder
four hours on the train. by the sea. they start in six weeks

* Mia, that's amazing. You did it.
    I did? I did. I think I did
    you're the first person I told. before hanne. before tomas. before pickle   # relationship: 3
* Port Calder? That's so far.
    I know
    I know it's far. that's the first thing I thought too. then the second thing I thought was "but it's a studio"
    ~ asked_first = true
* A real design job. Do you want it?
    that's the question, isn't it
    nobody has asked me that yet. everyone says congratulations and then looks sad   # relationship: 2

I read it sitting on the back step of the bakery. hanne brought me tea without saying anything
it says "your series was honest". the same word as my teacher
and all I could think was: who eats noodles with {name} on tuesdays if I'm four hours away
-> worry

== worry
you've been climbing. office, sales, now this. I'm proud of every step. I mean that
but I always thought I'd be the one staying. the one at the counter when you come back
so if I go, nobody is at the counter
* Then be the one who goes. I'll be the one who comes to visit.
    you'd come? four hours?
    you've been on trains for work every week. you'd get on one for me?
    ok. I'm not deciding tonight. but I heard that. I'll keep it   # relationship: 2
    -> step
* I don't want you to go.
    thank you for saying it honestly
    I don't want to go either. and I do. both at once. it's very annoying   # relationship: 1
    -> step
* It's a good career move. You'd be silly to refuse.
    silly
    ok. it's a good career move. you're right. that's the marketing answer
    I wanted the other answer first. the one about us. but ok   # relationship: -2
    -> step

== step
I'm still on the step. the sun is going down behind the laundrette
the letter says I have until the end of the month to decide
* Can I come sit on the step with you?
    yes. come. there's room for two and a cat that isn't ours
    here. this is what deciding looks like   # show partner photo: 13
    if asked_first
        and yes. it's far. I'll keep saying that until it stops being true
    else
        thank you for being happy for me first
* Take your time. Tell me when you know.
    I will. you'll be the first again
    goodnight, {name}
