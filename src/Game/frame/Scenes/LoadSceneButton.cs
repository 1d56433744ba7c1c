namespace Emberkite;

/// <summary>A button that swaps to the scene it is set to, writing the save first or forgetting the character after, if asked.</summary>
public sealed class LoadSceneButton : CommonButton
{
    internal SceneIndex _scene;
    internal bool _savePlayerBeforeLoad;
    internal bool _resetPlayerAfterLoad;

    protected override void Awake()
    {
        base.Awake();
        Button.OnClick.AddListener(OnClick);
    }

    protected override void OnDestroy()
    {
        Button?.OnClick.RemoveListener(OnClick);
        base.OnDestroy();
    }

    private void OnClick()
    {
        if (_savePlayerBeforeLoad) Player.Save(true);
        SceneController.LoadScene(_scene, _resetPlayerAfterLoad ? Player.ResetCharacter : null);
    }
}
