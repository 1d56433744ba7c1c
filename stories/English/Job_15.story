// Team Leader. The last night at the noodle cart, and her decision about Port Calder.
# contact: Girl1
# give partner photo: 14

VAR choice = 0

team leader
{name}, you have a whole team. people ask you things and you know the answers
I can't even lead pickle. she leads me. usually into a wall
can you meet me tonight? the bridge. tomas knows. he's keeping two bowls

* I'll be there. I'm leaving the office at eight, whatever happens.
    whatever happens. ok. I'm writing that on a napkin too
* I'll try. The team has a deadline.
    ok. come if you can. I'll be there anyway
    ...you came. at 8:20. with your lanyard still on   # relationship: 1

the trains are going over. the bowls are shaking. it's exactly like the first time
tomas says "extra chilli, no regrets" and then he looks at me like he knows something
here. I brought this   # show image: Story/Images/StreetFoodStall
it's the paper bag. from the bakery. the one with your number on it. from the very first day
I kept it in the coffee moon sketchbook. I don't know why. yes I do

I have to answer the studio by friday. so I want to ask you the real thing
not the marketing answer. the real one
what do you want me to do?

* Go. I'll take the train every other weekend, and Tuesdays are ours on the phone.
    ~ choice = 1
    every other weekend. four hours each way
    you'd do that? you, with the team and the deadlines?
    ok. ok. say it again slower so I can keep it   # relationship: 3
* Stay. I'm selfish and I want you here.
    ~ choice = 2
    thank you for being honest. you always are, even about croissants
    I wanted to hear it. I really did
    but I think I'd spend every day at the counter wondering about the sea   # relationship: 1
* It's your life, Mia. Whatever you choose, I'm proud of you.
    ~ choice = 3
    that's kind. it's also a little bit like leaving the room
    I know you mean well. I wanted you in it with me, not watching   # relationship: -1

tomas is pretending not to listen. he's wiping the same spot for five minutes
-> decision

== decision
I'm going
I decided on the back step, really. I just needed to say it in front of you and the noodles
if choice == 1
    and I'm going because you said you'll come. so you have to come. that's the deal
elif choice == 2
    I'm sorry. I'll come back a lot. hanne says my apron stays on the hook
else
    I'll write you from the sea. long messages. with capitals
-> platform

== platform
sunday. platform three. pickle started first try again, she knew
hanne gave me a bag of rolls for the train. tomas gave me a jar of chilli. it's leaking
the train is in four minutes. you're here
* I'll be on the first train next Friday. Save me a seat by the sea.
    friday. I'll find a noodle cart in port calder and I'll judge it very harshly
    here. look at me on the platform, not crying at all   # show partner photo: 14
    thank you for showing up. every time. that's all I ever wanted, {name}   # relationship: 2
* {choice == 2} I still wish you'd stay.
    I know. I'll carry that with me too
    it's a nice thing to carry. it's lighter than the chilli
    goodbye, {name}. not forever. just for now   # relationship: -1
* Text me when you arrive.
    I will. with a picture of the sea
    you'll get a report at eleven. the prune gazette, port calder edition
    bye, team leader   # reputation: 1
