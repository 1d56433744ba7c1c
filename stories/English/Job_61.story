// Elena 20: the stars from the deck of the Marginalia.
# contact: Girl3
# give partner photo: 60

VAR stay = 0

Space Entrepreneur. So this is where it ends, the climbing. Not at the top of a building. Above the sky.
I'm on the Marginalia, at anchor in the bay below the lighthouse. There's no moon tonight. Come out if you can.
You can reach me by dinghy; the rope's on the pontoon. Don't fall in; I'm not fishing you out in the dark.

* On my way, bringing the blankets
    Blankets. The single most romantic word in any language I know.   # relationship: 2
* I can't tonight; there's a launch review
    A launch review. Then I'll tell you about the stars in writing, and you can read it between slides.   # relationship: -1

-> sky

== sky
Look up. Or imagine looking up.   # show image: Story/Images/Sailboat
Every one of those is further than your rockets will ever go. I find that comforting, and I can't explain why.
Tonight's line: "I have been to the edge of the map, and the map had been drawn by someone homesick."
Here is my question, and you'll forgive me for asking it on a boat, where you can't walk away.
Would you go? Up there, I mean. If one of your ships had a seat.

* In a heartbeat. Imagine seeing the earth from above
    ~ stay = 1
    Imagine. Yes. The whole harbour the size of a thumbnail.
    I'd wave. I'm not sure you'd see me.   # relationship: -1
* Not without you
    ~ stay = 2
    That's not an answer, {name}. It's a very nice dodge.
    But I'll take it, and I'll think about it every time I'm lying on this deck.   # relationship: 2
* No. Everything I want is down here
    ~ stay = 3
    Everything. Be careful; I might start to believe you.   # relationship: 2
    I used to think your ambition would carry you off one day. Literally, it turns out.

What do you think all this money is for, in the end? The rockets, the ships, the lamps.
I've asked you a dozen ways this year. You've answered a dozen ways. I'm still listening.
if stay == 1
    Even if it's a ticket to the stars. Tell me honestly.
elif stay == 2
    Say it plainly this time. No dodging on my boat.
else
    You said everything is down here. So what is it for, down here?

* For the people who can't afford to look up
    For them. The ones who walk home along the quay with torches.
    Then build your rockets, and let every child in this town see the launch from the harbour wall.
    Lie back. The deck's still warm from the sun. Here: me and a billion stars, none of them for sale.   # show partner photo: 60
    -> END
* To get out of here, away from everyone
    Away from everyone. Even me?   # relationship: -2
    No, don't answer. The stars are too quiet for that. Let me just lie here a while.
    -> END
