namespace Emberkite.Tools.CutsceneMaker.Script;

internal enum CueKind
{
    /// <summary>A body animation once, then her idle again.</summary>
    Act,
    /// <summary>A face animation over the body's.</summary>
    Face,
    /// <summary>The face's smile for some seconds.</summary>
    Smile,
    /// <summary>Another clothes row.</summary>
    Dress,
    /// <summary>A clothes skin over the clothes.</summary>
    WearSkin,
    /// <summary>A dip to black and back, centred on the cue's moment.</summary>
    Dip,
}
