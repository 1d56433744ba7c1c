// Wedding DJ. The bakery made the cake; after the wedding, the empty hall.
# contact: Girl1
# give partner photo: 9

VAR song = 0

wait. wedding dj. the wedding on saturday at the old boathouse?
{name} that's OUR cake. hanne made it. five tiers. i'm delivering it
so we'll be at the same wedding. you with the music, me with a cake that weighs more than me
still thinking about tuesday btw. seat 14 squeaked through the whole quiet scene and you didn't even flinch

* I was too busy watching you laugh at the squeak.
    stop. i'm at work. i'm holding a piping bag
    ok i'm smiling at a piping bag now. hanne is suspicious   # relationship: 2
* The film was good. The squeak was better.
    the squeak was the best actor in the room. it deserved an award
    we're going again. that's decided   # relationship: 1

saturday. i'm here. the cake made it. i made it. hanne made it, she's crying already
you're in the corner with the big speakers. you look like a captain on a ship
the couple wants to know: what's the first song going to be

* Something slow and old. The kind grandparents dance to.
    ~ song = 1
    oh that's lovely. even the grandparents are standing up
* Something silly. Get everyone laughing first.
    ~ song = 2
    the groom is doing a spin. the bride is laughing so hard. everyone is laughing. it's working
* Whatever they asked for. It's their day.
    ~ song = 3
    it's their song, the one they met to. the bride's mum is crying into a napkin

they just came over to you. they said it was perfect. they're giving you an envelope   # money: 80
ok it's late now. most people went home. they left the fairy lights on
hanne's taking the cake stand to the van. she said "you have ten minutes". then she winked. hanne doesn't wink
the hall is empty. you still have the speakers. i'm still in the blue dress hanne made me wear
-> dance

== dance
play one more. just for us?
* One more slow one, just for us.
    if song == 1
        the old one again. yes. that one. the grandparents had the right idea
    else
        slow. ok. i'm terrible at slow, i'll step on your feet
    we're dancing in an empty boathouse and i'm stepping on your feet. sorry. not sorry
    hold on, fairy lights, cake crumbs, you. this needs a picture   # show partner photo: 9
    best wedding i've ever been to, and it wasn't even ours   # relationship: 2
* {song == 2} Something silly again. Spin me.
    a spin! ok. i'm spinning. the room is spinning
    i'm dizzy and laughing and hanne is honking the van horn
    we have to go. that was ten minutes of pure nonsense. thank you   # relationship: 1
* I'm done for the night. My ears are ringing.
    oh. yes of course. five hours of music
    i'll help you carry the speakers. hanne's van has room
    thank you for today, {name}. it was a good wedding   # relationship: -1
