/*
 * Drives the figure sample from a timetable: a single counter, _next, tells both whose turn it is
 * and which step comes next. Update compares the time since its first bound frame with the moment
 * that step is due, and Do carries it out on the character and representation handed over by Bind.
 * Until Bind has been called, Update does nothing. The partners repeat in a cycle until the run
 * ends from elsewhere.
 */
using Emberkite.SaveSystem;
using System.Globalization;

namespace Emberkite.Desktop.Sample;

/// <summary>
/// Steps the figure sample on real time: each partner in turn gets a house and her clothes, the zoom
/// goes through its three framings, she puts on a clothes skin, says a line and takes the skin off.
/// Every stop is logged ("Figure stop: ...") so a window test can take its picture.
/// </summary>
public sealed class FigureSampleController : Behaviour
{
    /// <summary>
    /// Must stay above the last step's time, 11 seconds; otherwise the next partner's first step is
    /// already due when this turn's last one runs.
    /// </summary>
    public const float PartnerSeconds = 12f;

    /// <summary>
    /// House and Clothes are ids looked up through DictionaryLocator, Skin an id in
    /// ClothesSkinsDictionary.
    /// </summary>
    private static readonly (PartnerType Type, int House, int Clothes, int Skin)[] _partners =
    [
        (PartnerType.Girl1, 3, 2, 0),
        (PartnerType.Girl2, 9, 7, 4),
        (PartnerType.Girl3, 14, 12, 7),
    ];

    // Seconds into a partner's turn and what happens then.
    private static readonly (float At, string Step)[] _steps =
    [
        (0f, "dress"), (2f, "zoom"), (3.5f, "zoom"), (5f, "zoom"), (7f, "skin"), (9f, "bubble"), (11f, "unequip"),
    ];

    private Representation? _representation;
    private Character? _character;
    /// <summary>
    /// Negative until the first Update after Bind, so time spent loading before it does not count.
    /// </summary>
    private float _start = -1f;
    private int _next;

    public void Bind(Representation representation, Character character)
    {
        _representation = representation;
        _character = character;
    }

    protected override void Update()
    {
        if (!_representation.IsAlive() || _character == null) return;
        if (_start < 0f) _start = Time.UnscaledElapsed;
        var elapsed = Time.UnscaledElapsed - _start;
        // A long frame can leave several steps overdue; the loop runs them in order within that
        // frame and returns at the first one not yet due.
        while (true)
        {
            // With seven steps, _next = 9 gives turn 1 and step 2, a zoom due at 12 + 3.5 = 15.5
            // seconds.
            var turn = _next / _steps.Length;
            var (at, step) = _steps[_next % _steps.Length];
            if (elapsed < turn * PartnerSeconds + at) return;
            Do(_partners[turn % _partners.Length], step);
            _next++;
        }
    }

    private void Do((PartnerType Type, int House, int Clothes, int Skin) partner, string step)
    {
        var character = _character!;
        var representation = _representation!;
        var zoomer = representation.GetComponent<RepresentationZoomer>()!;
        switch (step)
        {
            case "dress":
                // From the second round on the partner already exists and is used again.
                if (character.Partners.GetByType(partner.Type) == null)
                    character.Partners.Add(new Partner(new SaveData.PartnerData(partner.Type, Gender.Female)));
                character.Partners.Active = character.Partners.GetByType(partner.Type);
                character.Properties.House = DictionaryLocator.House.GetById(partner.House);
                character.Properties.Clothes = DictionaryLocator.Clothes.GetById(partner.Clothes);
                Stop($"{partner.Type} at house {partner.House} in {character.Properties.Clothes!.GetSkinName(partner.Type)}");
                break;
            case "zoom":
                zoomer.Step();
                Stop("zoom " + (zoomer.Setups.ToList().IndexOf(zoomer.CurrentSetup) + 1).ToString(CultureInfo.InvariantCulture));
                break;
            case "skin":
                var skin = ClothesSkinsDictionary.GetById(partner.Skin)!;
                skin.Equip();
                Stop("skin " + skin.GetSkinName(partner.Type));
                break;
            case "bubble":
                representation.PartnerBody?.ShowDialogueLine(RepresentationTemplate.HeadLines[0]);
                Stop("bubble");
                break;
            case "unequip":
                // Clears the skin so that the next partner starts in her plain clothes.
                character.Skins.ClothesSkin = null;
                Stop("unequip");
                break;
        }
    }

    private static void Stop(string what) => Debug.Log("Figure stop: " + what);
}
