// Freelance Photographer. Portfolio photos of her posters, and she finally asks.
# contact: Girl1
# give partner photo: 8

VAR paid = false

freelance photographer!!! with a real camera and everything?
ok i need to hire you. not as a favour. as a client. a paying one
i passed typography, by the way. b plus. the snail with a backpack is still next to my screen
the course wants a portfolio by next month. photos of my posters. good photos, not phone-on-the-bed photos

* I'd love to. Where do you want to shoot?
    the brick wall behind the laundrette. it has the best texture in the whole city
    and it's free. and nobody chases you away
* A paying client? Then I'll need a deposit.
    ha. a deposit. ok, one cinnamon roll now, the rest later
    the brick wall behind the laundrette, saturday. professional hours   # reputation: 1

saturday. brick wall. i brought the lantern poster. the moon is moved, like you said
i pinned it up and now i don't know what to do with my face
* Stand next to it. Look at the poster, not at me.
    ok. looking at the poster. i'm thinking about the moon
    oh these are good. you made me look like someone who knows what they're doing   # relationship: 2
* Give me your most serious designer face.
    this is my serious designer face
    you're laughing. why are you laughing. this is a very serious face
    ok one more. i'll do it properly this time   # relationship: 1

right. payment. i said professional and i meant it
sixty. it's what the course says a photographer costs. i've been saving it in a jar
* Keep it. Buy paper for the next poster.
    no! you worked. on a saturday   # relationship: 1
    ...ok. but then i pay you differently. wait there
* Thank you. I'll take it, professional to professional.
    ~ paid = true
    thank you for taking it. it makes me feel like a real designer   # money: 60
    a real designer with a real invoice. almost

ok i'm doing this before i lose my nerve
the lantern. tuesday. two-for-one. i already bought them   # show image: Story/Images/CinemaTickets
you get seat 14. the duck seat. i take 15, i always take 15
will you come with me? not as a client. as, um. as you
* Yes. Is this a date?
    it's a date. i'm typing it lower-case so it's less scary. it's a date
    here. the serious designer face, one last time, for you   # show partner photo: 8
    tuesday, eight o'clock, {name}. wear something that won't mind squeaking   # relationship: 3
* I'll come. As friends, though?
    oh. ok. yes. friends go to the cinema too
    it's fine. it's a good film anyway. i'll still give you the duck seat   # relationship: -1
* Tuesday might be busy. Can I tell you later?
    sure. of course
    if paid
        you're a busy professional now. i did pay you, i know how it works
    else
        the tickets will wait in my sketchbook. they're good at waiting
    just let me know   # relationship: -2
