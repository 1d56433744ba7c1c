using System.Globalization;
using System.Text;

namespace Emberkite.Bench;

/// <summary>Story sources written for the story benches: chat stories of the size the game's have, and one long story.</summary>
internal static class GeneratedStories
{
    /// <summary>
    /// A story of about 25 partner lines in the shape the writers use: a head, two variables, an opening,
    /// a first choice point whose answers set variables, a section with a condition, and a final choice
    /// point whose answers end the story, one with the photo.
    /// </summary>
    public static string Chat(int job)
    {
        var (contact, photo) = job switch
        {
            <= 15 => ("Girl1", job - 1),
            <= 41 => ("Girl2", job - 1),
            _ => ("Girl3", job - 1),
        };
        var s = new StringBuilder();
        s.Append("// Job ").Append(job).Append('\n');
        s.Append("# contact: ").Append(contact).Append('\n');
        if (job > 0) s.Append("# give partner photo: ").Append(photo).Append('\n');
        s.Append("VAR kind = false\nVAR warmth = 0\n\n");
        for (var i = 0; i < 6; i++) s.Append("so the new job, number ").Append(job).Append(", tell me everything about day ").Append(i).Append(", {name}\n");
        s.Append("that sounds like a lot   # money: ").Append(10 + job).Append('\n');
        s.Append("* That's sweet of you to ask\n    ~ kind = true\n    ~ warmth += 2\n    you always say the nicest things   # relationship: 2\n    -> later\n");
        s.Append("* It pays, that's what matters\n    ~ warmth -= 1\n    ok then, practical as ever   # relationship: -1\n    -> later\n");
        s.Append("* {warmth > 3} Only for you\n    stop it\n    -> later\n\n");
        s.Append("== later\n");
        for (var i = 0; i < 5; i++) s.Append("anyway, the thing with the bakery on the corner, part ").Append(i).Append('\n');
        s.Append("if kind and warmth >= 2\n    you're good company\nelif warmth < 0\n    you're quiet today\nelse\n    hm\n");
        s.Append("here's the view from my window   # show image: Story/Images/Scooter\n");
        s.Append("* Walk you home?\n    yes please\n");
        if (job > 0) s.Append("    here, for you   # show partner photo: ").Append(photo).Append('\n');
        s.Append("    -> END\n* See you tomorrow\n    tomorrow then\n    -> goodbye\n\n");
        s.Append("== goodbye\n");
        for (var i = 0; i < 5; i++) s.Append("one more thing before you go, number ").Append(i).Append('\n');
        s.Append("bye, {name}   # reputation: 1\n");
        return s.ToString();
    }

    /// <summary>
    /// A story of <paramref name="lines"/> partner lines: sections of 50 lines, each with a condition and a
    /// set, ending on a choice point of two answers that both go on to the next section.
    /// </summary>
    public static string Long(int lines)
    {
        var s = new StringBuilder("# contact: Girl1\nVAR count = 0\nVAR bold = false\n-> s0\n");
        var sections = lines / 50;
        for (var section = 0; section < sections; section++)
        {
            s.Append("== s").Append(section.ToString(CultureInfo.InvariantCulture)).Append('\n');
            for (var i = 0; i < 48; i++)
            {
                s.Append("line ").Append(i).Append(" of section ").Append(section).Append(", about the day and the weather, {name}");
                s.Append(i % 10 == 0 ? "   # money: 5\n" : "\n");
            }
            s.Append("~ count += 1\nif bold and count > 2\n    bold line\nelse\n    plain line\n");
            var next = section + 1 < sections ? "s" + (section + 1).ToString(CultureInfo.InvariantCulture) : "END";
            s.Append("* Go on\n    ~ bold = true\n    -> ").Append(next).Append("\n* Go on quietly\n    ~ bold = false\n    -> ").Append(next).Append('\n');
        }
        return s.ToString();
    }
}
