namespace Emberkite;

/// <summary>Removes its object, when created, from the builds it does not belong in.</summary>
public class Destroyer : Behaviour
{
    internal bool _destroyOnDefine;
    internal bool _destroyOnAndroid;
    internal bool _destroyOnIOS;
    internal bool _destroyInEditor;
    internal bool _destroyInProduction;

    /// <summary>
    /// The desktop build takes the place of the phone's Android build, so "on Android" means this build
    /// and "on iOS" never does.
    /// </summary>
    protected override void Awake()
    {
        if (_destroyOnDefine && (!Application.IsEditor || _destroyInEditor)) Destroy(GameObject);
        if (_destroyOnAndroid) Destroy(GameObject);
        if (_destroyInProduction && !Application.IsDebugBuild) Destroy(GameObject);
    }
}
