/*
 * Checks when each kind of requirement is met, and the icon name and text it gives. Requirements
 * hold only their threshold and read the current life when asked, so a test can build one, change
 * the life, and ask the same object again. Most tests therefore pair a value just short of the
 * threshold with one that reaches it. The text tests compare with localized keys rather than fixed
 * words.
 */
using System.ComponentModel;
using System.Globalization;

namespace Emberkite.Tests.Simulation.Catalogues;

public sealed class RequirementTests : CatalogueTest
{
    /// <summary>
    /// The required id is a minimum, not an exact match: 12 meets 10, and so does part-time job 11
    /// beside main job 3. With 3 and 9 neither reaches 10.
    /// </summary>
    [Theory]
    [InlineData(12, null, true)]
    [InlineData(3, 11, true)]
    [InlineData(3, 9, false)]
    [InlineData(9, null, false)]
    public void AJobIdIsMetByTheMainOrThePartTimeJob(int main, int? partTime, bool met)
    {
        Hold(main, partTime);

        Assert.Equal(met, new PropertyIdRequirement(PropertyType.Job, 10).IsSatisfied);
    }

    /// <summary>
    /// Levels and ids are separate scales. Ids 6 and 7 are both greater than 2, yet level 2 is not
    /// met until job 11 is held.
    /// </summary>
    [Fact]
    public void AJobLevelCountsTheMainJobOnly()
    {
        Hold(6, 7);
        var level2 = new PropertyLevelRequirement(PropertyType.Job, 2);

        Assert.False(level2.IsSatisfied);
        Hold(11);
        Assert.True(level2.IsSatisfied);
    }

    /// <summary>
    /// Row 1000 passes the id check because 1000 is at least 16, but its level is still compared on
    /// its own and stays under 3.
    /// </summary>
    [Fact]
    public void ARowSoldForRealMoneyMeetsEveryIdOfItsKind()
    {
        Properties.Vanity = DictionaryLocator.Vanity.GetById(1000)!;

        Assert.True(new PropertyIdRequirement(PropertyType.Vanity, 16).IsSatisfied);
        Assert.False(new PropertyLevelRequirement(PropertyType.Vanity, 3).IsSatisfied);
    }

    /// <summary>
    /// Owning the course is not enough: after Study(1, 5) it is still unfinished, and only the
    /// second call completes it.
    /// </summary>
    [Fact]
    public void AnEducationCountsOnceOwnedAndFinished()
    {
        var education = new EducationRequirement(1);
        Assert.False(education.IsSatisfied);

        Study(1, 5);
        Assert.False(education.IsSatisfied);

        Study(1);
        Assert.True(education.IsSatisfied);
    }

    /// <summary>
    /// The flag turns the bound around: a plain threshold of 30 needs a meter of at least 30, a
    /// negative one at most 30. Exactly 30 meets both.
    /// </summary>
    [Theory]
    [InlineData(30f, false, 30f, true)]
    [InlineData(30f, false, 29.9f, false)]
    [InlineData(30f, true, 30f, true)]
    [InlineData(30f, true, 20f, true)]
    [InlineData(30f, true, 30.5f, false)]
    public void ARelationshipThresholdBoundsTheMeter(float value, bool isNegative, float meter, bool met)
    {
        Current.Modifiers.Relationship = 25; // below the floor that keeps a single change from ending the game
        Current.Modifiers.Relationship = meter;

        Assert.Equal(met, new RelationshipRequirement(value, isNegative).IsSatisfied);
    }

    [Fact]
    public void MoneyAndExperienceThresholds()
    {
        Money = 99999;
        Assert.False(new MoneyRequirement(100000).IsSatisfied);
        Money = 100000;
        Assert.True(new MoneyRequirement(100000).IsSatisfied);

        // Experience is kept for each job, and the requirement finds it by job id, so job 16 need
        // not be the held one here.
        Job(16).Experience = 2;
        Assert.False(new ExperienceRequirement(16, 3).IsSatisfied);
        Job(16).Experience = 3;
        Assert.True(new ExperienceRequirement(16, 3).IsSatisfied);
    }

    [Theory]
    [InlineData(PropertyType.Job, "Job")]
    [InlineData(PropertyType.Clothes, "Clothes")]
    [InlineData(PropertyType.PR, "PR")]
    public void PropertyIconsNameTheirKind(PropertyType type, string icon)
    {
        Assert.Equal(icon, new PropertyIdRequirement(type, 0).IconName);
        Assert.Equal(icon, new PropertyLevelRequirement(type, 0).IconName);
    }

    [Fact]
    public void OtherIconsNameTheirKind() =>
        Assert.Equal(
            ["Education", "Job", "Money", "Relationship"],
            new Requirement[] { new EducationRequirement(1), new ExperienceRequirement(1, 1), new MoneyRequirement(1), new RelationshipRequirement(1, false) }
                .Select(r => r.IconName));

    [Fact]
    public void EducationIsNoPropertyRequirement()
    {
        var id = Assert.Throws<InvalidEnumArgumentException>(() => new PropertyIdRequirement(PropertyType.Education, 1));
        Assert.Throws<InvalidEnumArgumentException>(() => new PropertyLevelRequirement(PropertyType.Education, 1));
        // The message is compared in full, so any change to its wording must be made here as well.
        Assert.Equal("PropertyRequirement can's be of type \"Education\". Use EducationRequirement instead.", id.Message);
    }

    /// <summary>
    /// Numbers appear without group separators or padding: 100000 stays unbroken, 80f loses its
    /// decimals and 1.1f keeps a point.
    /// </summary>
    [Fact]
    public void ThresholdsReadAsTheirPlainValue()
    {
        Assert.Equal("100000", new MoneyRequirement(100000).ToString());
        Assert.Equal("80", new RelationshipRequirement(80f, false).ToString());
        Assert.Equal("1.1", new RelationshipRequirement(1.1f, false).ToString());
    }

    [Fact]
    public void RowRequirementsReadAsTheNameOfTheRow()
    {
        Assert.Equal("house_4".Localize(), new PropertyIdRequirement(PropertyType.House, 4).ToString());
        Assert.Equal("vanity_3".Localize(), new PropertyLevelRequirement(PropertyType.Vanity, 3).ToString());
        Assert.Equal("education_4".Localize(), new EducationRequirement(4).ToString());
    }

    /// <summary>
    /// Clothes 5 and 10 are where one life stage ends and the next begins, so their name depends on
    /// the active partner. Accepting the stage of job 16 makes Girl2 active and gives the key its
    /// suffix; clothes 4 keeps the plain key.
    /// </summary>
    [Theory]
    [InlineData(5)]
    [InlineData(10)]
    public void SharedClothesReadForTheActivePartner(int clothes)
    {
        Hold(16);
        Checkpoint.Current.Accept();

        Assert.Equal($"clothes_{clothes}_Girl2".Localize(), new PropertyLevelRequirement(PropertyType.Clothes, clothes).ToString());
        Assert.Equal("clothes_4".Localize(), new PropertyLevelRequirement(PropertyType.Clothes, 4).ToString());
    }

    /// <summary>
    /// The bracketed part is the required months less those worked, 3 - 1 = 2, and it disappears
    /// once the requirement is met.
    /// </summary>
    [Fact]
    public void MissingExperienceReadsWithTheMonthsLeft()
    {
        var requirement = new ExperienceRequirement(16, 3);
        var text = string.Format(CultureInfo.InvariantCulture, "experience_requirement".Localize(), "job_3_0".Localize(), "3");

        Job(16).Experience = 1;
        Assert.Equal(text + " (" + string.Format(CultureInfo.InvariantCulture, "left_counter".Localize(), 2) + ")", requirement.ToString());

        Job(16).Experience = 3;
        Assert.Equal(text, requirement.ToString());
    }
}
