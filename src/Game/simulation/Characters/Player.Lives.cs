using System.Globalization;
using System.Text;

namespace Emberkite;

/// <summary>The lives of the save: the last played one, removal, the list for the menus and the test character.</summary>
public sealed partial class Player
{
    private static readonly string[] _consonants =
        ["b", "c", "d", "f", "g", "h", "j", "k", "l", "m", "l", "n", "p", "q", "r", "s", "sh", "zh", "t", "v", "w", "x"];

    private static readonly string[] _vowels = ["a", "e", "i", "o", "u", "ae", "y"];

    /// <summary>
    /// A new object over the record whose index is stored under <see cref="LastPlayedCharacterPref"/>; none
    /// without the key, for an index that names no record (the key is then forgotten) or for an ended life.
    /// </summary>
    public static Character? LastPlayedCharacter
    {
        get
        {
            if (!PlayerPrefs.HasKey(LastPlayedCharacterPref)) return null;
            var index = PlayerPrefs.GetInt(LastPlayedCharacterPref);
            var characters = Data.Characters;
            if (index < 0 || index >= characters.Count)
            {
                Debug.LogWarning("Can't find " + string.Format(CultureInfo.InvariantCulture, "character with index \"{0}\". Returning null.", index));
                PlayerPrefs.DeleteKey(LastPlayedCharacterPref);
                return null;
            }
            var character = Character.Load(characters[index]);
            return character.IsDead ? null : character;
        }
    }

    /// <summary>
    /// Removes a life from the save. The stored last-played index keeps naming the same life: it is
    /// forgotten with its own record and moves down one when an earlier record goes.
    /// </summary>
    public static void DeleteCharacter(Character character)
    {
        ArgumentNullException.ThrowIfNull(character);
        var characters = Data.Characters;
        var index = characters.IndexOf(character.Data);
        if (index < 0)
        {
            Debug.LogWarning($"Character \"{character.Name}\" is not in the save; nothing deleted");
            return;
        }
        if (PlayerPrefs.HasKey(LastPlayedCharacterPref))
        {
            var lastPlayed = PlayerPrefs.GetInt(LastPlayedCharacterPref);
            if (lastPlayed == index) PlayerPrefs.DeleteKey(LastPlayedCharacterPref);
            else if (lastPlayed > index) PlayerPrefs.SetInt(LastPlayedCharacterPref, lastPlayed - 1);
        }
        characters.RemoveAt(index);
        // A deleted life cannot stay current: the next write would store its date and a stale index.
        if (Character != null && ReferenceEquals(Character.Data, character.Data)) ResetCharacter();
        Save();
    }

    /// <summary>
    /// A new object for every saved record except the current character's, in save order, then the
    /// current character's own object (so changes reach its live services). Ended lives are included.
    /// </summary>
    public static List<Character> GetAliveCharacters()
    {
        var current = Character;
        var records = Data.Characters;
        var currentIndex = current == null ? -1 : records.IndexOf(current.Data);
        var characters = new List<Character>(records.Count);
        for (var i = 0; i < records.Count; i++)
            if (i != currentIndex) characters.Add(Character.Load(records[i]));
        if (currentIndex >= 0) characters.Add(current!);
        return characters;
    }

    /// <summary>Gives the gameplay scene a character when it runs without one: the first living life, or a new random one.</summary>
    public static void MockCharacter()
    {
        if (Character != null) return;
        if (SceneManager.ActiveScene.BuildIndex == (int)SceneIndex.MainMenu) return;
        var character = GetAliveCharacters().FirstOrDefault(c => !c.IsDead) ?? GenerateRandomCharacter();
        SetCharacter(character);
    }

    private static Character GenerateRandomCharacter()
    {
        Debug.Log("Mock character created.");
        return Emberkite.Character.CreateNew(GenerateRandomCharacterName(), Gender.Male);
    }

    /// <summary>Three to five consonant-vowel pairs, capitalised: 6 to 20 letters.</summary>
    internal static string GenerateRandomCharacterName()
    {
        var length = RandomSource.Range(5, 10);
        var name = new StringBuilder();
        name.Append(Draw(_consonants).ToUpperInvariant()).Append(Draw(_vowels));
        for (var count = 2; count < length; count += 2) name.Append(Draw(_consonants)).Append(Draw(_vowels));
        return name.ToString();
    }

    private static string Draw(string[] letters) => letters[RandomSource.Range(0, letters.Length)];
}
