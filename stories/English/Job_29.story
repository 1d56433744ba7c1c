// Sofia, Branch Director: Calloway eats her evenings; a fund starts courting the player.
# contact: Girl2
# give partner photo: 28

VAR told = false

Branch Director. I keep picturing you sitting in a tree, signing things.
It suits you, {name}. The title, I mean, not the tree. Mostly.
I'm in the law library. Calloway has eaten my evenings, and now it has started on my weekends.
* Congratulations first, then tell me about the library
    Thank you for the order of business. The library is cold, the coffee is worse, and I have read one witness statement nine times.   # relationship: 1
* You're allowed to be proud of me for longer than two lines
    Fine. I am proud of you for a third line. There. Don't frame it.
    Actually, frame it. I rarely say it twice.   # relationship: 2
* I'd climb into any tree to get you out of there
    Tempting. But if I leave now, Dunmore's lawyers get an evening I didn't.   # reputation: 1
    They have eleven people on it. I have me, a junior called Priya, and this table.

Now the rest. Promotions never travel alone; they arrive with rumours.
* A fund has been calling me. Kestrel Vale Capital.
    ~ told = true
    -> fund
* Nothing else. The branch is enough for now.
    -> quiet

== fund
Kestrel Vale. I don't know the name, which is a good sign; the ones I know, I've usually sued.
What do they want with you?
* To run money. Much more of it than a branch holds.
    More money, longer hours. Welcome to my side of the clock.
    You'll start eating lunch standing up. It's efficient and it's terrible.
* To see whether I can sit still in a glass office
    You can't. I watched you at the Halloran dinner; you rearranged the salt twice while Halloran talked.
    They'll find out by Wednesday. Let them.
-> night

== quiet
Enough for now. That's a careful phrase, coming from you.
Priya's cousin works at a fund called Kestrel Vale. She says they're courting a branch director. Anyone I know?
* Me. I didn't want to say it until it was real.
    That's fair. It doesn't touch my case, so it isn't covered by your promise.
    But I like being told early. Write that down somewhere you'll see it.   # relationship: 1
* You have spies now?
    I have a junior with a large family. In this city it amounts to the same thing.
    You could have just said. I'd have been pleased for you, which you'd have found unbearable.   # relationship: -1
-> night

== night
Take the meeting, if you want it. And ask them who they own; a fund is only as clean as what it holds.
I should go. The library closes at eleven and the guard has started calling me by my first name.
if told
    Thank you for telling me first. I notice these things, even when I pretend to be reading.
One more thing. The night before my opening statement, I'll be useless. No dinner, no talking.
I'll play one side of Harbour at Four and be in bed by ten. Would you come and be quiet with me?
* I'll be there. I'll bring nothing and say nothing.
    That is exactly the right amount of both.
    I won't count it until you've kept it. The count is at five, and it's patient.
    A preview, so you know in advance what useless looks like.   # show partner photo: 28
    -> END
* I'll try. The new job might not let me.
    Try is an honest word. I'd rather have it than a grand one.
    If you can't come, send me one line at ten. Not a speech. One line.   # relationship: 1
    -> END
* Quiet? I was planning a pep talk.
    A pep talk the night before opening, from a Branch Director.
    I'd spend the whole trial wondering what you meant by "go get them".
    Come for the quiet, or don't come. I'm not being unkind; I'm being precise.   # relationship: -1
    -> END
