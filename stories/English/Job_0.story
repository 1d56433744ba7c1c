// Looking for Work: the very first meeting. The player asked about work at her counter this morning.
# contact: Girl1

VAR teased = false

hi!! is this the person who asked about jobs at the bakery this morning?
it's the girl from the counter. flour in the hair. that one
i wrote your number on a paper bag and nearly sold it with a baguette   # show image: Story/Images/BakeryCounter

* Yes, that was me. Any news about the job?
    straight to business. respect
    ok so. good news and bad news
* You nearly sold my number with a baguette?
    it was a close call, the customer really wanted that bag
    i fought for you, {name}. remember that when you're famous
    ~ teased = true
    anyway. i have news. good and bad

bad first: hanne says we're not hiring
she says that every day. even on the days we are
good news: you carried three flour sacks in for me before you even asked, and hanne saw
she put this in an envelope for you and told me to say "no arguing"   # money: 40

* That's kind. Tell her thank you from me.
    i will. she'll pretend not to care and then smile at the oven   # relationship: 2
* I can't take money for carrying sacks.
    too late, it's hanne money. hanne money cannot be returned. it's the law
    but it's sweet that you tried   # relationship: 1
* Only forty? Those sacks were heavy.
    lol. i'll tell her you said that. actually no i won't, i like you alive   # reputation: -1

so what are you looking for? like, a job job, or anything at all

* Anything that pays. The rent won't wait.
    honest. i like honest
    the print shop next door is looking for someone to hand out flyers
    it's not glamorous but the owner is nice and he pays on fridays   # relationship: 1
* Something I'd actually love doing.
    ooh. a dreamer
    me too, kind of. i do a design course at night. posters, letters, that stuff
    but the rent also likes money. so bakery by day   # relationship: 2
* Something big. I'm going to the top.
    the top of what, though
    the job board here says "dog walker" and "flyer person". so maybe start with the stairs   # reputation: 1

if teased
    and hey. if the baguette customer calls you, don't answer. it's a trap
else
    ok. i'll keep my ears open for you

i have to go, the ovens are making the noise that means hanne is about to yell

* Thanks, Mia. Really.
    it's nothing. it's one text and a paper bag
    good luck out there, {name}
* Save me a cinnamon roll tomorrow?
    the burnt one, as a welcome gift
    kidding. the good one. if you're early   # relationship: 1
