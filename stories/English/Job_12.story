// Sales Representative. The player travels; late calls; Pickle finally starts.
# contact: Girl1
# give partner photo: 11

VAR listened = false

sales representative. so you sell things to people in suits, in cities i can't pronounce
where are you tonight? which hotel has the honour
* A grey hotel by a motorway. The soap smells of nothing.
    nothing soap. the saddest soap
    i'd send you a roll from the bakery but it would arrive as a rock
* Somewhere with a view of the harbour. It's beautiful.
    a harbour! send me the view
    ok that's beautiful. i'm jealous of a window   # reputation: 1

i have NEWS
this morning i went out, sat on pickle, turned the key, and she STARTED
first try. no coughing. no pushing down the laundrette hill. she just went   # show image: Story/Images/Scooter
i rode to work with the wind in my helmet and i screamed a bit. hanne heard me from the shop

* That's a sign. Something good is coming.
    that's what i said!! a sign
    ~ listened = true
    hanne said it's a new spark plug. hanne has no poetry in her   # relationship: 2
* Finally. Maybe she needed a new spark plug.
    that's exactly what hanne said
    you two are no fun. it was a miracle and i'm keeping it as a miracle   # relationship: -1

ok. other news. smaller. bigger. i don't know
my teacher sent my portfolio to some studios. the one with your photos in it
nobody answered yet. probably nobody will. but it's out there, walking around without me
* Of course they'll answer. Those posters are good.
    you have to say that, you took the photos
    but thank you. i needed someone to say it out loud   # relationship: 2
* Which studios? Anywhere near here?
    some here. some far. one is by the sea, four hours on the train
    don't look at me like that through the phone. it's just a portfolio   # relationship: 1

can i say something without it being a whole thing
you've been away three weeks out of four. i'm happy for you. i also miss the tuesdays
it's like the phone is the only place you live now
-> call

== call
* Then let's make the phone a good place. Show me where you are right now.
    ok. i'm on the balcony. wrapped in the big blanket. the tomato plants are listening
    if listened
        and pickle is parked below. glowing. she's glowing, i swear
    wave back. i can see your grey ceiling behind you   # show partner photo: 11
    thank you for calling, {name}. even from the nothing-soap hotel   # relationship: 1
* I'm back on Friday. Noodles, no phones.
    friday. noodles. no phones. i'm holding you to all three words
    i'll ride pickle there. she deserves to see tomas
    goodnight, traveller   # relationship: 2
* It's my job, Mia. It'll be like this for a while.
    i know
    i know it is. i just said it so it's said
    goodnight. sell them something nice   # relationship: -2
