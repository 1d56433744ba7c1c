using System.Globalization;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>One saved character on the continue screen: name, money, partner and job, with load (living only) and delete.</summary>
public sealed class CharacterCard : Card
{
    internal Text? _money;
    internal Text? _partnerName;
    internal Text? _jobName;
    internal Button? _loadButton;
    internal Button? _deleteButton;
    /// <summary>The tint of an ended life's picture, drawn desaturated where the phone used a grey material.</summary>
    internal Color _deadMaterial = Theme.DeadTint;
    internal Image? _body;
    internal Character? _character;

    public event Action<Character> OnDeleted = static _ => { };

    public Character? Character => _character;

    public void Init(Character character)
    {
        ArgumentNullException.ThrowIfNull(character);
        _character = character;
        if (_name.IsAlive()) _name.RichText = false;
        SetName(character.Name);
        _loadButton?.GameObject.SetActive(!character.IsDead);
        // Alone on an ended life's card, delete takes the middle of the button column.
        if (character.IsDead && _deleteButton.IsAlive()) _deleteButton.RectTransform.AnchoredPosition = _deleteButton.RectTransform.AnchoredPosition with { Y = 0f };
        _loadButton?.OnClick.AddListener(LoadCharacter);
        _deleteButton?.OnClick.AddListener(OnDeleteClicked);
        if (_money.IsAlive()) _money.Content = SpriteUtility.GetMoneyFontSprite(_money.Color) + " " + character.Wallet.Money.ToMoneyString();
        var partner = character.Partners.Active;
        if (_partnerName.IsAlive()) _partnerName.Content = partner?.Name ?? "";
        if (_jobName.IsAlive()) _jobName.Content = JobName(character);
        if (_body.IsAlive())
        {
            var sprite = partner == null ? null
                : SpriteUtility.Load(string.Format(CultureInfo.InvariantCulture, "Story/Contacts/Icons/{0}", partner.Type));
            if (sprite != null)
            {
                _body.Sprite = sprite;
                // The picture replaces the stand-in glyph drawn over the empty frame.
                foreach (var child in _body.Transform.Children) child.GameObject.SetActive(false);
            }
            _body.Color = character.IsDead ? _deadMaterial : Color.White;
            // The dead look desaturates the portrait and the stand-in glyph alike, so no colour is left on it.
            foreach (var graphic in _body.GameObject.GetComponentsInChildren<Graphic>(includeInactive: true)) graphic.Grey = character.IsDead;
        }
    }

    public void LoadCharacter()
    {
        if (_character == null || SceneController.IsSwapping) return;
        Player.SetCharacter(_character);
        SceneController.LoadScene(SceneIndex.Gameplay);
    }

    public void DeleteCharacter()
    {
        if (_character == null) return;
        Player.DeleteCharacter(_character);
        Destroy(GameObject);
        OnDeleted(_character);
    }

    private void OnDeleteClicked()
    {
        var popup = PopupController.Show<ConfirmationPopup>();
        popup?.Init(DeleteCharacter);
    }

    private static string JobName(Character character)
    {
        var job = character.Properties.Job;
        return job == null ? "" : RichTextParser.Escape(job.Key.Localize());
    }
}
