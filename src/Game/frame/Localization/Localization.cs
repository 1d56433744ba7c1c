using System.Globalization;
using System.Text;
using System.Text.Json;
using Emberkite.Engine.Text;

namespace Emberkite;

/// <summary>
/// The string table of the language chosen at start, loaded once when the first text is asked for.
/// Keys compare without regard to case. A missing entry never fails: it logs and answers "L_ERROR"
/// in the editor, the empty text elsewhere.
/// </summary>
public sealed class Localization : Singleton<Localization>
{
    public const string ErrorString = "L_ERROR";
    public const string EmptyString = "L_EMPTY";
    public const string TablesFolder = "Localization/";

    private const string NameToken = "{name}";
    private const string PartnerNameToken = "{active_partner_name}";
    // Stand in for the name tokens while a text is formatted, so a typed name never reaches the formatter.
    private const string NameMark = "\uE000";
    private const string PartnerNameMark = "\uE001";

    private readonly Dictionary<string, string?> _data = new(StringComparer.InvariantCultureIgnoreCase);

    /// <summary>The languages that have a table, English first.</summary>
    public static IReadOnlyList<SystemLanguage> AvailableLanguages { get; } = [SystemLanguage.English, SystemLanguage.Russian];

    /// <summary>The language whose table was asked for last (which may have fallen back to English).</summary>
    public static SystemLanguage CurrentLanguage { get; set; } = SystemLanguage.English;

    protected override void Awake() => LoadLanguage(ChooseLanguage());

    internal static void ResetStatics() => CurrentLanguage = SystemLanguage.English;

    /// <summary>The text of <paramref name="key"/>, pre-processed when asked; see the class summary for missing entries.</summary>
    public static string Localize(string? key, bool preProcess = false)
    {
        var text = Lookup(key);
        if (text == null) return Application.IsEditor ? ErrorString : string.Empty;
        if (text.Length == 0) return Application.IsEditor ? EmptyString : string.Empty;
        return preProcess ? PreProcess(text) : text;
    }

    /// <summary>
    /// The text of <paramref name="key"/> as a composite format filled with <paramref name="args"/> (invariant
    /// culture). With <paramref name="preProcess"/> the placeholders are replaced too, the names only after
    /// formatting. A text that does not fit its values is logged and returned unformatted.
    /// </summary>
    public static string Format(string? key, bool preProcess, params object?[] args)
    {
        var text = Lookup(key);
        if (text == null) return Application.IsEditor ? ErrorString : string.Empty;
        if (text.Length == 0) return Application.IsEditor ? EmptyString : string.Empty;
        if (!preProcess) return SafeFormat(key!, text, args);
        text = ReplaceFixedPlaceholders(text);
        text = ReplaceTokens(text, NameToken, NameMark, PartnerNameToken, PartnerNameMark);
        text = SafeFormat(key!, text, args);
        return InsertNames(text, NameMark, PartnerNameMark);
    }

    /// <summary>Replaces "{product_title}", "{pn_percent_sign}" and, with a current character, "{name}" and "{active_partner_name}".</summary>
    public static string PreProcess(string s)
    {
        ArgumentNullException.ThrowIfNull(s);
        // The names go in last and in one pass, so nothing typed in a name is replaced again.
        return InsertNames(ReplaceFixedPlaceholders(s), NameToken, PartnerNameToken);
    }

    /// <summary>Loads the table of <paramref name="language"/> (or English when it has none) into this instance.</summary>
    public void LoadLanguage(SystemLanguage language)
    {
        CurrentLanguage = language;
        var name = language.ToString();
        var path = TablesFolder + name.ToLowerInvariant();
        var text = ReadTable(path);
        if (text == null)
        {
            Debug.LogWarning($"There's no localization table for {name} language. English used.");
            path = TablesFolder + "english";
            text = ReadTable(path);
            if (text == null)
            {
                Debug.LogError($"Localization: the English table \"{path}\" is missing; every text will be empty.");
                return;
            }
        }
        else Debug.Log($"Localization: {name} language used.");

        LocalizationData data;
        try
        {
            data = LocalizationData.Parse(text, path);
        }
        catch (JsonException e)
        {
            Debug.LogError($"Localization: table \"{path}\" is not valid JSON: {e.Message}");
            return;
        }
        foreach (var item in data.Items)
            if (!_data.TryAdd(item.Key, item.Value))
                Debug.LogError($"Localization: duplicate key \"{item.Key}\" in \"{path}\"; the later entry is skipped.");
    }

    /// <summary>The language a new instance loads: the debug setting in the editor and development builds, else the device's.</summary>
    internal static SystemLanguage ChooseLanguage()
    {
        var language = Application.IsDebugBuild
            ? ParseLanguage(DebugController.LocalizationLanguage) ?? SystemLanguage.English
            : ParseLanguage(Application.SystemLanguage) ?? SystemLanguage.Unknown;
        return AvailableLanguages.Contains(language) ? language : SystemLanguage.English;
    }

    /// <summary>The language with this English name, ignoring case; null for anything else (numbers included).</summary>
    internal static SystemLanguage? ParseLanguage(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return null;
        name = name.Trim();
        foreach (var language in Enum.GetValues<SystemLanguage>())
            if (language != SystemLanguage.Unknown && string.Equals(language.ToString(), name, StringComparison.OrdinalIgnoreCase))
                return language;
        return null;
    }

    /// <summary>The entry's text; null (with a warning) when there is none, "" (with a warning) when it is empty.</summary>
    private static string? Lookup(string? key)
    {
        var instance = Instance;
        if (instance == null || key == null || !instance._data.TryGetValue(key, out var text))
        {
            Debug.LogWarning($"Couldn't find localization string with key \"{key}\".");
            return null;
        }
        if (string.IsNullOrEmpty(text))
        {
            Debug.LogWarning($"Localization string with key \"{key}\" is empty.");
            return string.Empty;
        }
        return text;
    }

    private static string? ReadTable(string path) =>
        Resources.Exists<TextAsset>(path) ? Resources.Load<TextAsset>(path)?.Text : null;

    private static string SafeFormat(string key, string format, object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException e)
        {
            Debug.LogError($"Localization: the text of \"{key}\" does not fit its {args.Length} value(s): {e.Message}");
            return format;
        }
    }

    private static string ReplaceFixedPlaceholders(string s) => s
        .Replace("{product_title}", Application.ProductName, StringComparison.Ordinal)
        .Replace("{pn_percent_sign}", IsIPhone ? "%%" : "%", StringComparison.Ordinal);

    private static bool IsIPhone => Application.Platform == "IPhonePlayer";

    /// <summary>Puts the character's escaped name and the partner's name where the tokens are; without a character the tokens become the placeholders again.</summary>
    private static string InsertNames(string s, string nameToken, string partnerToken)
    {
        var character = Player.Character;
        if (character == null)
        {
            return nameToken == NameToken ? s : ReplaceTokens(s, nameToken, NameToken, partnerToken, PartnerNameToken);
        }
        var name = RichTextParser.Escape(character.Name ?? string.Empty);
        return ReplaceTokens(s, nameToken, name, partnerToken, character.ActivePartnerName ?? string.Empty);
    }

    /// <summary>Replaces two tokens in one left-to-right pass, so a replacement is never scanned again.</summary>
    private static string ReplaceTokens(string s, string tokenA, string valueA, string tokenB, string valueB)
    {
        if (!s.Contains(tokenA, StringComparison.Ordinal) && !s.Contains(tokenB, StringComparison.Ordinal)) return s;
        var builder = new StringBuilder(s.Length + 16);
        var i = 0;
        while (i < s.Length)
        {
            if (string.CompareOrdinal(s, i, tokenA, 0, tokenA.Length) == 0)
            {
                builder.Append(valueA);
                i += tokenA.Length;
            }
            else if (string.CompareOrdinal(s, i, tokenB, 0, tokenB.Length) == 0)
            {
                builder.Append(valueB);
                i += tokenB.Length;
            }
            else builder.Append(s[i++]);
        }
        return builder.ToString();
    }
}
