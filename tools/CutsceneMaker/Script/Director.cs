using System.Numerics;

namespace Emberkite.Tools.CutsceneMaker.Script;

/// <summary>
/// Runs a clip's script on the set, one clip frame per engine frame: it brings the other partners on beside
/// the game's figure, moves the camera between its keys, fades, and gives each cue when its moment comes.
/// Its time is the frame count, so every run of a script draws the same frames.
/// </summary>
internal sealed class Director : Behaviour
{
    private const float BodyMix = 0.4f;
    private const float BackToIdleMix = 0.5f;
    private const float BlinkSeconds = 0.14f;

    private readonly List<(Cast Cast, SkeletonView View, SkeletonSkin Skin)> _others = [];
    private ClipScript? _clip;
    private Representation? _representation;
    private Image? _fade;
    private int _frame;
    private int _nextCue;

    /// <summary>Frames drawn so far.</summary>
    public int Frame => _frame;

    public void Bind(ClipScript clip, Representation representation, Image fade)
    {
        _clip = clip;
        _representation = representation;
        _fade = fade;
    }

    protected override void Update()
    {
        if (_clip == null || !_representation.IsAlive() || _representation.PartnerBody is not { } body) return;
        // The figure dressed itself in its first frame's Start; the others join after it.
        if (_frame == 0) BringOthersOn(body);
        var t = _frame / (float)ClipScript.FramesPerSecond;
        MoveCamera(t);
        if (_fade.IsAlive()) _fade.Color = new Color(0f, 0f, 0f, FadeAlpha(t));
        while (_nextCue < _clip.Cues.Count && _clip.Cues[_nextCue].At <= t + 1e-4f) Give(_clip.Cues[_nextCue++], body);
        BlinkOthers(t);
        _frame++;
    }

    private void BringOthersOn(Body body)
    {
        var partner = body.Transform;
        partner.LocalPosition = partner.LocalPosition with { X = _clip!.Partner.X };
        var order = body.Skeleton?.SortingOrder ?? 0;
        var index = 0;
        foreach (var cast in _clip.Others)
        {
            var stand = new GameObject("Other " + cast.Type, ui: false, partner.Parent).Transform;
            stand.LocalPosition = new Vector3(cast.X, RepresentationTemplate.FeetY, 0f);
            stand.LocalScale = partner.LocalScale * cast.Scale;
            var view = new GameObject("Body", ui: false, stand).AddComponent<SkeletonView>();
            view.PixelsPerUnit = RepresentationTemplate.PixelsPerUnit;
            view.SortingOrder = order;
            view.Initialize(FigureAssets.Data!);
            var skin = Outfit(view, cast);
            Dress(view, skin);
            // Each idles from its own point in the loop, so they never sway as one.
            var idle = view.AnimationState!.SetAnimation(0, Body.GirlIdleName(cast.Type), loop: true);
            idle.TrackTime = 0.7f * ++index;
            foreach (var slot in (string[])["eyelid_left", "eyelid_right", "expression"])
                new FaceSlot(view, slot).Color = Colors.HiddenWhite;
            _others.Add((cast, view, skin));
        }
    }

    private static SkeletonSkin Outfit(SkeletonView view, Cast cast)
    {
        var data = view.Data!;
        var skin = new SkeletonSkin(cast.Type.ToString());
        skin.AddSkin(data.FindSkin(Body.DefaultSkin));
        skin.AddSkin(data.FindSkin(Body.GirlSkinName(cast.Type)));
        var clothes = cast.Skin is { } id ? ClothesSkinsDictionary.GetById(id)!.GetSkinName(cast.Type)
            : DictionaryLocator.Clothes.GetById(cast.Clothes)!.GetSkinName(cast.Type);
        skin.AddSkin(data.FindSkin(clothes));
        return skin;
    }

    // Added to the pages the first partner's dressing loaded, never in their place.
    private static void Dress(SkeletonView view, SkeletonSkin skin)
    {
        FigureAssets.AtlasManager?.LoadSkinTextures(skin, unloadPrevious: false);
        view.Skeleton!.SetSkin(skin);
        view.Skeleton.SetSlotsToSetupPose();
    }

    private void MoveCamera(float t)
    {
        if (Camera.Main is not { } camera) return;
        var keys = _clip!.Camera;
        var (from, to) = (keys[0], keys[0]);
        for (var i = 0; i < keys.Count; i++)
        {
            if (keys[i].At <= t) from = to = keys[i];
            else
            {
                to = keys[i];
                break;
            }
        }
        var span = to.At - from.At;
        var s = span <= 0f ? 1f : Smooth((t - from.At) / span);
        camera.Transform.Position = new Vector3(Lerp(from.X, to.X, s), Lerp(from.Y, to.Y, s), camera.Transform.Position.Z);
        camera.OrthographicSize = Lerp(from.Size, to.Size, s);
    }

    private float FadeAlpha(float t)
    {
        var clip = _clip!;
        var last = (clip.Frames - 1) / (float)ClipScript.FramesPerSecond;
        var fade = clip.FadeSeconds;
        var alpha = MathF.Max(1f - t / fade, (t - (last - fade)) / fade);
        foreach (var cue in clip.Cues)
            if (cue.Kind == CueKind.Dip) alpha = MathF.Max(alpha, 1f - MathF.Abs(t - cue.At) / (cue.Seconds / 2f));
        return Math.Clamp(alpha, 0f, 1f);
    }

    private void Give(Cue cue, Body body)
    {
        var character = Player.Character!;
        switch (cue.Kind)
        {
            case CueKind.Act:
                Act(cue.Who, cue.Name!, body);
                break;
            case CueKind.Face:
                View(cue.Who, body)?.AnimationState?.SetAnimation(1, cue.Name!, loop: false);
                break;
            case CueKind.Smile:
                body.GameObject.GetComponentInChildren<Face>()?.Smile(cue.Seconds, forced: true);
                break;
            case CueKind.Dress:
                character.Properties.Clothes = DictionaryLocator.Clothes.GetById(cue.Id);
                DressOthersAgain();
                break;
            case CueKind.WearSkin:
                ClothesSkinsDictionary.GetById(cue.Id)!.Equip();
                DressOthersAgain();
                break;
            case CueKind.Dip:
                break; // drawn by the fade
        }
    }

    // Her re-dressing gave back every page but hers: the others' pages come back.
    private void DressOthersAgain()
    {
        foreach (var (_, _, skin) in _others) FigureAssets.AtlasManager?.LoadSkinTextures(skin, unloadPrevious: false);
    }

    private SkeletonView? View(int who, Body body) => who == 0 ? body.Skeleton : _others[who - 1].View;

    private void Act(int who, string animation, Body body)
    {
        if (View(who, body)?.AnimationState is not { } state) return;
        var idle = who == 0 ? body.Animator?.CurrentIdle : Body.GirlIdleName(_others[who - 1].Cast.Type);
        state.SetAnimation(0, animation, loop: false).MixDuration = BodyMix;
        if (idle != null) state.AddAnimation(0, idle, loop: true, 0f).MixDuration = BackToIdleMix;
    }

    // The others have no face of their own: a short blink every few seconds, each on her own beat.
    private void BlinkOthers(float t)
    {
        for (var i = 0; i < _others.Count; i++)
        {
            var beat = (t + 1.1f * i) % 3.2f;
            var shut = beat is > 2.4f and < 2.4f + BlinkSeconds;
            foreach (var slot in (string[])["eyelid_left", "eyelid_right"])
                new FaceSlot(_others[i].View, slot).Color = shut ? Color.White : Colors.HiddenWhite;
        }
    }

    private static float Lerp(float a, float b, float s) => a + (b - a) * s;

    private static float Smooth(float s)
    {
        s = Math.Clamp(s, 0f, 1f);
        return s * s * (3f - 2f * s);
    }
}
