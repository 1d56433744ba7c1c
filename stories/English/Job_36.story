// Sofia, Managing Director: the verdict; the tenants win; Mrs. Adeyemi's cake.
# contact: Girl2
# give partner photo: 35

VAR cried = false

We won!
And you're a Managing Director as of this morning; I read it in the lift. Today is too good. I don't trust it.
All of it, {name}. Heating back on by the first of October, repairs by spring, damages for both winters.
You're the first person I've told. Before Hale, before Teo. I said I would.
* Sofia. I'm so proud of you.
    Say it again when I can see you. I'd like to watch your face do it.   # relationship: 2
* Did you cry?
    ~ cried = true
    No.
    Yes. In the lift, alone, for exactly one floor. Then a man got in with a bicycle.   # relationship: 1
* Where are you right now?
    Calloway Towers. The lobby. There are streamers, {name}. Paper ones. Somebody's grandchildren made them.   # relationship: 1
Mrs. Adeyemi has baked a cake shaped like the courtroom. The judge is marzipan and looks furious.
Hale phoned. He said "well done" twice, which for Conrad Hale is an aria.
He wants to see me on Monday. He used my first name. He has never used my first name.
* That sounds like partnership
    Don't. Not tonight. Tonight I'm the tenants' lawyer with icing on her sleeve.
    Monday I'll be whatever Monday needs. You can help me find out what that is. Later.
* Monday can wait. Tonight is yours.
    Tonight is ours, and the tenants', and the cake's. In roughly that order of importance. Reversed.   # relationship: 1
if cried
    Don't tell anyone about the lift. The man with the bicycle is sworn to secrecy.
Mrs. Adeyemi wants to meet the person I keep checking my phone for. Her words; she's very direct.
Will you come and be introduced? There's cake, and there are forty people who'll hug you without asking.
* I'm on my way. Save me the marzipan judge.
    The judge is spoken for; Teo's asked for him by phone. You can have the jury. They're lemon.
    Come quickly. I want you in the picture, but the picture can't wait.
    Here. Cake box, streamers, me laughing at something Mrs. Adeyemi said about Dunmore's scarf.   # show partner photo: 35
    -> END
* Tonight is for the tenants. Let me take you out tomorrow.
    That's thoughtful. It's also very you: you always know whose night it is.
    Tomorrow, then. Somewhere quiet. I'll have no voice left anyway.   # relationship: 1
    -> END
* A Managing Director at a lobby party? Bit beneath the title.
    I'll pretend I read that as a joke, because today I'm generous.
    These people were cold for two winters. The lobby is the best room in the city tonight.   # reputation: -1
    Come if you can remember that. Otherwise, I'll tell you about the cake.   # relationship: -3
    -> END
