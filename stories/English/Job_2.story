// Dishwasher. The habit starts: shift stories and the 11 pm report.
# contact: Girl1
# give partner photo: 1

VAR confessed = false

dishwasher?? welcome to the wrinkly fingers club, {name}
i wash the bread trays at five every morning. we can compare prunes
how's the first night in the steam? is the chef a shouter

* He shouts, but only at the pans.
    that's the best kind. hanne shouts at the flour. it never listens either
* Worse. I broke a plate in the first hour.
    noooo. a whole one?
    ok. important question. did anyone see
    * Nobody saw. It's in the bin under the peelings.
        hmm. the peelings bin. classic hiding place
        but plates are counted, {name}. kitchens always count plates
        i once hid a burnt tray behind the oven and hanne found it a month later. she still brings it up
    * I told the chef straight away.
        wait really? on your first night?
        that's... actually very brave. what did he say
        ~ confessed = true
        "everyone breaks one". see. kitchens know   # relationship: 2

the flyers worked btw. three people came in holding the pink one
one of them asked if the croissant on it was "to scale". i said yes. i lied
and pickle got a parking ticket. on a scooter that doesn't even move. the injustice
-> report

== report
ok i have an idea and you can say no
i send you an 11 pm report. one line, how the day went. you send one back
like a tiny newspaper. the prune gazette
* I'm in. First edition tonight?
    yes! ok here it goes
    "bakery: survived. scooter: ticketed. mood: soapy"
    your turn, wrinkly one
    * "Kitchen: survived. Plates: minus one. Mood: better now."
        ha. minus one. i'm framing that
        if confessed
            and the chef still likes you. that's the headline really
        else
            don't worry, i won't tell the peelings bin
        goodnight, gazette partner. here's my end of shift face   # show partner photo: 1
        i look like this every morning at five. now you know   # relationship: 2
    * Too tired to write. Goodnight, Mia.
        fair. dishwashing is a whole sport
        sleep, soak your hands, don't dream of plates
        night, {name}   # relationship: -1
* Every night? That's a lot of commitment.
    it's one line! it's the smallest commitment ever invented
    ok ok. not every night. just when something happens. like a parking ticket on a dead scooter
    * Fine. Tonight's line: I met someone funny at a bakery.
        oh. oh that's a good line
        you're not allowed to be charming at 11 pm, it's against gazette rules
        fine. one exception. here, proof of my glamorous mornings   # show partner photo: 1
        goodnight, {name}   # relationship: 3
    * Maybe some other time.
        sure. no pressure
        the gazette will wait in its little box
        good luck with the plates   # reputation: 1
