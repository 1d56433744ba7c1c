// Allies: the first run together, and a new job that means travel.
# contact: Girl2
# give partner photo: 19

VAR promised = false

You came.
Twenty to six, on your first day as Regional Sales Manager, in trainers that have never met a river path. But you came.
This is what you missed while you were bent double at the second kilometre.   # show image: Story/Images/SunriseRun
The sun does that over the bridge for about four minutes. I've never missed it in three years.

* I saw it. Upside down, with my hands on my knees
    That counts. Some of my best views have been upside down.
    You didn't complain once, either. I noticed.   # relationship: 2
* Next time I'll keep up, I swear
    Don't swear. Just come back. Keeping up is the second thing.
    Also, you will not keep up. Be gentle with yourself.   # relationship: 1
* Honestly? I hated every metre
    I know. Your face filed a formal complaint at the bandstand.
    And you stayed for the sunrise anyway. That's the part I'll remember.   # relationship: 1

Now, before you collapse for the day: about that new title.
Regional. Meaning three cities, two airports and a suitcase that lives by the door.
I know the type, because I am the type. My diary has hearings in four courts this month.
I'm not complaining. I'm asking how two people who are never home manage to talk.

* We make time. I'll message you from every city
    Every city. That's a big promise for someone who still owes me a record on Sunday.
    ~ promised = true
    Two, by the way. You brought the record back on Sunday, sleeve and all.
    So I'll hold you to the cities too.   # reputation: 1
* Badly, probably. But I'd like to try
    Badly but willingly. It's the most honest plan anyone's offered me in a while.
    I'd like to try too. I'm terrible at it; I'm telling you now so it's on file.   # relationship: 1
* Maybe we just run. Same time, wherever we are
    Run at twenty to six in different cities and send each other the sunrise.
    That is either very romantic or very tiring. I'll allow it.
    Two cities, one time zone, and I'm already competitive about it.

I have a client at eight, so I'm going to shower and become presentable.
Right now I look like someone who has been chasing a Regional Sales Manager along a river.

* Prove it
    I walked into that one.
    For the record: hood up, face red, and the sunrise over the bridge, since you missed the end of it.   # show partner photo: 19
    if promised
        First city, first message. Don't make me count backwards.
    else
        Same bandstand on Thursday, {name}. Bring better shoes.
    -> END
* Go. Good luck at eight
    Thank you. I'll think of you limping all day; it will keep me cheerful.
    Drink water. Actual water, not coffee pretending to be water.
    -> END
