// Office Assistant. The player's new office life; a missed Tuesday; a croissant at dawn.
# contact: Girl1
# give partner photo: 10

VAR sorry = false

office assistant. a real office, with a lift and a plant nobody waters
congratulations, {name}. i mean it. i'm proud of you
also. small thing. it was tuesday yesterday
tomas kept two bowls back until ten. then he ate yours. he said it was "to stop the sadness"

* I'm so sorry. I stayed late and forgot to text. That's on me.
    ~ sorry = true
    ok. thank you for saying it like that. no excuses
    it's fine. well, it wasn't fine at nine thirty. it's fine now   # relationship: 2
* The new boss kept us late. I couldn't leave.
    you couldn't leave, or you couldn't text?
    sorry. that came out sharp. i know first weeks are like that   # relationship: -1
* It's just noodles, Mia.
    it's not just noodles though
    it's the tuesday thing. it's the napkin promise
    ok. forget it. i'm tired, i've been up since five   # relationship: -3

i was going to be annoyed all day. then i had a better idea
look out of the glass doors of your building. bottom left
that's me. with a bag. at 7:40 in the morning before my second tray of rolls

* What are you doing here?
    bringing breakfast to a person who works in a building with a plant nobody waters
* Mia! You came all the way here?
    pickle didn't start so i ran. it's only two streets. don't make it a big thing
    it's a big thing. i know it's a big thing

this is what the counter looked like when i packed it   # show image: Story/Images/BakeryCounter
the one with the doodled heart on the bag is yours. the other one is for the plant
i just... wanted you to have something small in the middle of all the big new things
people get busy. i get it. i'm busy too. i just don't want the small things to fall off the edge
-> doors

== doors
the security guard is looking at me like i'm a croissant thief
* Come in for a minute. I'll sign you in.
    can you do that? you've been here one week and you're signing people in
    ok. the lift smells like carpet. your desk has a mug already. look at you
    if sorry
        next tuesday. you, me, tomas. i'll text you at eight. just as a reminder, not as a threat
    else
        next tuesday? i won't count the bowls. i'll just be there
    one more proof that i was here   # show partner photo: 10
    now go be an assistant, {name}. assist things   # reputation: 1
* I'll come down. Two minutes.
    two minutes. i'm counting on the clock over the door
    you came down in one and a half. that's a record
    here, take the bag. it's still warm. don't share it with the plant
    i have to run back before hanne notices i'm a missing person   # relationship: 1
* I can't, I have a meeting. Leave it at the desk?
    oh. yes. of course. i'll leave it with the guard
    he says he'll give it to you. he looks like he might eat it
    ok. bye, {name}   # relationship: -2
