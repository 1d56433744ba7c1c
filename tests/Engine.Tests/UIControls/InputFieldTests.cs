/*
 * Drives a text field through the headless host's pointer and keyboard and checks its text, caret,
 * focus and events. The constructor builds the field with its label and placeholder, and records
 * each value change, edit end and submit in a list. Tests call Focus first, because keys reach the
 * field only while it is focused, then use Type and Press, which step one frame per call.
 */
using System.Numerics;
using Emberkite.Engine.UI;

namespace Emberkite.Engine.Tests.UIControls;

using Text = Emberkite.Engine.UI.Text;

public sealed class InputFieldTests : HeadlessTest
{
    private readonly InputField _field;
    private readonly Text _label;
    private readonly Text _placeholder;
    private readonly List<string> _changes = [];
    private readonly List<string> _ends = [];
    private readonly List<string> _submits = [];

    public InputFieldTests()
    {
        var canvas = Canvas.Create("Canvas");
        var node = new GameObject("NameInput", ui: true, canvas.Transform);
        node.RectTransform.SizeDelta = new Vector2(800, 120);
        node.AddComponent<Image>();
        _label = Ui.Node("Text", node.Transform).Stretch(20, 10, 20, 10).Label("", 48, Color.Black).GameObject.GetComponent<Text>()!;
        _placeholder = Ui.Node("Placeholder", node.Transform).Stretch(20, 10, 20, 10).Label("Your name", 48, Color.Black).GameObject.GetComponent<Text>()!;
        _field = node.AddComponent<InputField>();
        _field.TextComponent = _label;
        _field.Placeholder = _placeholder;
        _field.OnValueChanged.AddListener(_changes.Add);
        _field.OnEndEdit.AddListener(_ends.Add);
        _field.OnSubmit.AddListener(_submits.Add);
        Step();
    }

    /// <summary>
    /// Focuses by a real click rather than by a method call, and fails at once if that does not
    /// work, so that later checks are not misleading.
    /// </summary>
    private void Focus()
    {
        Host.Click(_field.GameObject);
        Step(2);
        Assert.True(_field.IsFocused);
    }

    private void Type(string text)
    {
        Host.Input.Type(text);
        Step();
    }

    private void Press(Key key)
    {
        Host.Input.PressKey(key);
        Step();
    }

    /// <summary>
    /// Eleven characters are typed against a limit of eight, so the last three are dropped. The
    /// whole string arrives in one frame and is reported as one change, not one per character.
    /// </summary>
    [Fact]
    public void Typing_respects_the_limit_and_backspace_removes_the_last_character()
    {
        _field.CharacterLimit = 8;
        Assert.True(_placeholder.Enabled);
        Focus();
        Type("Hello World");
        Assert.Equal("Hello Wo", _field.Text);
        Assert.Equal("Hello Wo", _label.Content);
        Assert.False(_placeholder.Enabled);

        Press(Key.Backspace);
        Assert.Equal("Hello W", _field.Text);
        Assert.Equal(["Hello Wo", "Hello W"], _changes);
    }

    /// <summary>
    /// Home and Delete turn abcd into bcd; End, Left and Backspace then remove the c and leave bd
    /// with the caret between the two. Right moves it past the d, so the tag is added at the end.
    /// </summary>
    [Fact]
    public void Caret_keys_edit_in_the_middle_and_the_caret_follows()
    {
        Focus();
        Type("abcd");
        var caret = _label.Transform.Find("Caret")!.RectTransform;
        var endX = caret.AnchoredPosition.X;

        Press(Key.Home);
        Assert.True(caret.AnchoredPosition.X < endX - 50f);
        Press(Key.Delete);
        Press(Key.End);
        Press(Key.Left);
        Press(Key.Backspace);
        Assert.Equal("bd", _field.Text);
        Press(Key.Right);
        Type("<b>");
        Assert.Equal("bd<b>", _label.Content);
        // Rich text has to be off, or the label would read the typed tag as markup instead of
        // showing it.
        Assert.False(_label.RichText);

        Press(Key.Enter);
        Assert.False(caret.GameObject.ActiveSelf);
    }

    [Fact]
    public void Escape_restores_the_text_from_before_the_edit()
    {
        _field.Text = "Kate";
        // Drops anything the assignment above reported, so that the list holds only the changes
        // made by the edit.
        _changes.Clear();
        Focus();
        Type("xyz");
        Assert.Equal("Katexyz", _field.Text);

        Press(Key.Escape);
        Assert.Equal("Kate", _field.Text);
        Assert.False(_field.IsFocused);
        // Restoring the old text counts as a change of its own, and the edit ends with the
        // restored text but without a submit.
        Assert.Equal(["Katexyz", "Kate"], _changes);
        Assert.Equal(["Kate"], _ends);
        Assert.Empty(_submits);
    }

    [Fact]
    public void Enter_ends_the_edit_once_and_submits()
    {
        Focus();
        Type("Bob");
        Press(Key.Enter);
        Step(3);
        Press(Key.Enter); // no longer focused: nothing more
        Assert.Equal(["Bob"], _ends);
        Assert.Equal(["Bob"], _submits);
        Assert.False(_field.IsFocused);
        // The field also gives up the event system's selection, so the second Enter has nothing to
        // act on.
        Assert.Null(EventSystem.CurrentSelected);
    }

    [Fact]
    public void Tapping_elsewhere_ends_the_edit_and_a_read_only_field_takes_no_typing()
    {
        Focus();
        Type("Al");
        Host.Input.Click(new Vector2(50, 50));
        Step(2);
        Assert.False(_field.IsFocused);
        Assert.Equal(["Al"], _ends);

        _field.ReadOnly = true;
        // A read-only field can still be focused, as the check inside Focus confirms; only the
        // typing is ignored.
        Focus();
        Type("xyz");
        Assert.Equal("Al", _field.Text);
    }

    /// <summary>
    /// Name drops the leading space, merges double spaces, capitalises each word and lowers the
    /// rest; it keeps the first apostrophe and drops the second. IntegerNumber takes a minus only
    /// at the front, so -12-3a4 becomes -1234. Alphanumeric drops the accented letter along with
    /// the space and the signs.
    /// </summary>
    [Theory]
    [InlineData(InputFieldContentType.Standard, "a<1 !", "a<1 !")]
    [InlineData(InputFieldContentType.Alphanumeric, "a-b 1_2é", "ab12")]
    [InlineData(InputFieldContentType.Name, " mARY  ann o'neil's", "Mary Ann O'neils")]
    [InlineData(InputFieldContentType.IntegerNumber, "-12-3a4", "-1234")]
    [InlineData(InputFieldContentType.Standard, "\u202Eab\u200Bc\u2066d\uFEFF\u0007", "abcd")] // format characters go like control ones
    public void Content_type_filters_typed_characters(InputFieldContentType type, string typed, string expected)
    {
        _field.ContentType = type;
        Focus();
        Type(typed);
        Assert.Equal(expected, _field.Text);

        // Text set from code follows the same rules.
        _field.Text = typed;
        Assert.Equal(expected, _field.Text);
    }
}
