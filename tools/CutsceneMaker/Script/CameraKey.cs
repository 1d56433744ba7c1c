namespace Emberkite.Tools.CutsceneMaker.Script;

/// <summary>Where the camera looks at a moment of the clip: the world point at the centre and half the visible height.</summary>
internal readonly record struct CameraKey(float At, float X, float Y, float Size);
