// Elena 18: her family's old shipping line is for sale.
# contact: Girl3
# give partner photo: 58

Shipping Magnate. I wondered when the sea would catch up with us.
You'll have heard, then. My father is retiring, and Valcourt Lines is for sale. Eleven old ships and a pier.
Everyone expects you to bid. Three journalists have asked me whether you're buying it "for me".
I want to tell you something about that pier before you decide anything.

* Tell me. I haven't decided
    -> pier
* I was going to buy it, yes
    I thought you might. Please listen first; then do as you think right.   # relationship: -1
    -> pier

== pier
I grew up at the end of it. My mother used to walk me there on Sundays to wave at the crews.
They knew my name, and I knew theirs. Costa, who sang. Old Brann, with one thumb. They were my first family in the harbour.
Their sons and daughters crew those ships now. Their pensions are in the company, and the company is tired and rusty.
The buyer who's ahead is a breaker. He'll cut the ships up for steel and sell the pier for a hotel.
I'm not asking you to save it, {name}. I'm telling you what it is, so that you know what you're buying, or not buying.
Here's the pier tonight. The post where I used to sit is still there.   # show image: Story/Images/HarbourSunset
What will you do?

* Buy it for the crews: keep their pensions, retire the rust
    For the crews. Not for the name, and not for me.
    Then the pensions are safe, and the ships that should stop can stop, and Costa's grandson keeps his job.   # relationship: 3
    It's what I'd have done, if I'd stayed a Valcourt. Thank you for doing it as yourself.
    My grandfather's old photograph is in my coat pocket; I brought it just in case. Costa is in it, singing.
    Here, me and the old post and the picture. I think my mother would have liked you.   # show partner photo: 58
    -> END
* Let it go. It's your family's story, not mine to buy
    It's a kind answer. It leaves me free, and I'm grateful.   # relationship: 1
    And the breaker will buy it, and the crews will go. I don't blame you. It simply isn't finished yet, for me.
    I'll see whether the crews can form a cooperative. Perhaps the Trust can lend them a lawyer.
    -> END
* Buy it and paint the Valcourt name back on every hull
    Every hull. My great-grandfather would weep for joy. He'd welcome you into the family on the spot.   # reputation: 2
    I'd rather you didn't. The name is a shadow; I've spent years walking out of it.   # relationship: -2
    Do as you wish with your ships. But don't do it for me.
    -> END
