// Pizza Courier. She lends Pickle for the deliveries; Pickle has opinions.
# contact: Girl1
# give partner photo: 2

VAR pushed = false

PIZZA COURIER
sorry. caps. i got excited
you know what a pizza courier needs? wheels. and i know some wheels
pickle is free on thursdays. and fridays. and all days, because she doesn't go anywhere   # show image: Story/Images/Scooter
want to borrow her for your shifts? i'll even give you the helmet with the stickers

* Yes please. The bus is slow and pizza gets cold.
    yes!! a job for pickle. she's been waiting her whole life
    come by the bakery at six, i'll bring the keys and my best encouraging voice
    -> morning
* Is she going to start, though?
    rude. true, but rude
    she started twice in october. that's a trend
    ok maybe don't count on her. but come by at six, we'll try together
    -> morning

== morning
update from the bakery, 6:04. pickle has been informed
she made the noise. the coughing one. then nothing
* Let's push-start her down the hill.
    the hill by the laundrette! ok ok ok
    ~ pushed = true
    we're running. i'm laughing too hard to push. you're doing all the work
    SHE'S ALIVE. she's going. you're going. go go go   # relationship: 2
* I'll talk to her. Scooters like compliments.
    go on then. i'll hold the helmet
    ...
    she coughed. then she went quiet again. i think she's shy around new people
    ok. bus it is. but she'll remember you were nice   # relationship: 1
* Forget it, I'm calling a taxi for the first order.
    a taxi? for one pizza?
    ok. you know your job   # reputation: 1
    pickle and i will just sit here. in silence. judging a little   # relationship: -1
-> evening

== evening
11 pm report time. the prune gazette lives
mine: "bakery: fine. hanne: cried at a wedding cake. don't tell her i told you"
how was the first night of pizzas?
if pushed
    and did pickle make it through? she's never done that many streets in one night
* An old lady tipped me for being fast. Extra twenty.
    pickle's first tip!! i'm so proud of her. and you   # money: 20
    ok that's a lot of pride for one evening. the report needs a photo
    * Send one. I want to see the helmet with the stickers.
        stickers and all. don't laugh   # show partner photo: 2
        she's ready for tomorrow. i am too, {name}
    * Next time. I smell like pepperoni.
        honestly that's a good smell
        goodnight, pizza person
* Long. Three wrong addresses and a dog.
    a dog! was it a nice dog
    three wrong addresses is a lot, even for me. and i get lost in my own building
    tomorrow i'll draw you a map. with little pizzas on it. for free   # relationship: 1
    * You'd draw me a map? That's really sweet.
        i'm a design student. maps are just posters that help
        here. me and pickle, planning your route very seriously   # show partner photo: 2
    * I'll just use my phone, thanks.
        sure. your phone doesn't draw little pizzas though
        night, {name}
