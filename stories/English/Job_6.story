// Junior Clerk. The first office-like job; the noodle cart; her first worry.
# contact: Girl1
# give partner photo: 5


junior clerk. JUNIOR CLERK
do you have a lanyard. tell me you have a lanyard with your face on it
my cousin was a junior clerk once. he said the best part was the stapler. the big one
celebration tonight? i know a place. it has no chairs and it's perfect

* Lead the way.
    under the railway bridge, nine o'clock. follow the smell of chilli
* No chairs? What kind of place is this?
    the best kind. old tomas's noodle cart. under the railway bridge
    you eat standing up, the trains go over, the bowls shake. it's romantic. for noodles

ok i'm here. tomas says hi. tomas says "who is this {name}"
this is the cart. look at it. look at the steam   # show image: Story/Images/StreetFoodStall
my order is always the same. extra chilli, no regrets
what are you having

* The same as you. Extra chilli.
    brave. tomas is nodding. tomas respects you now
    ok your eyes are watering. drink the broth, it helps. it doesn't help, but drink it   # relationship: 2
* The mildest thing on the menu, please.
    the mild one is secretly the best one, don't tell anyone i said that
    tomas gives the mild people extra spring onions. he says they need the comfort   # relationship: 1
* Something expensive. It's a celebration.
    lol. the most expensive thing here is the egg. it's an extra coin
    ok one egg for the junior clerk. big spender   # reputation: 1

so how was it? the first day with desks and printers and grown-ups

* Good. People are serious, but I think I'll like it.
    serious people. you'll make them laugh within a week, i give it a week
* I already know what job I want after this one.
    already? you've been a clerk for one day
    that's good. ambitious. it's good   # reputation: 1

can i say a weird thing
i like this. the noodles standing up, the trains, you smelling of printer
sometimes when people get a real job they stop coming to places like this
* I'll still eat noodles standing up. Every Tuesday, if you want.
    every tuesday? that's a promise. i'm writing it down. on a napkin. it's official now
    -> tuesday
* That won't be me.
    ok. good. i believe you
    mostly. ask me again in a year
    -> later

== tuesday
tomas heard that. tomas says he'll keep two bowls back on tuesdays
this was a good celebration, {name}
* Same time next Tuesday, then.
    same time. same bridge. same chilli
    here. tomas took this one, he insisted. his thumb is in the corner   # show partner photo: 5
    congratulations, clerk   # relationship: 2
* If work lets me go early.
    right. if work lets you
    it's fine. i'll save you a bowl either way   # relationship: -1

== later
the train's coming. hold your bowl
that was a very loud train and a very good evening
* Walk you back to Pickle?
    yes please. she won't start, but she likes company
    one for the road, before the steam fogs the camera   # show partner photo: 5
    goodnight, lanyard person   # relationship: 1
* I should go. Early start tomorrow.
    of course. clerks and their mornings
    goodnight, {name}
