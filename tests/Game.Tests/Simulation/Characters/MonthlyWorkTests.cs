/*
 * Checks what one elapsed month does to a life: the decay of both meters, the order in which costs
 * are paid, and the income with and without a contract. Each test sets the state, calls
 * OnMonthElapsed directly or reads the income, and compares exact numbers, so changes to catalogue
 * prices or salaries show up here.
 */
namespace Emberkite.Tests.Simulation;

public sealed class MonthlyWorkTests : LifeTest
{
    /// <summary>
    /// The expected losses fit 6 minus a twentieth of the other meter, with the relationship loss
    /// multiplied by the stage coefficient. For job 42, with meters at 20 and 10: relationship
    /// loses (6 - 0.5) x 2 = 11 and ends at 9, reputation loses 6 - 1 = 5 and ends at 5.
    /// </summary>
    [Theory]
    [InlineData(0, 100f, 100f, 99f, 99f)]
    [InlineData(16, 100f, 100f, 98.6f, 99f)] // stage 2 coefficient 1.4
    [InlineData(16, 100f, 50f, 95.1f, 49f)]
    [InlineData(0, 50f, 50f, 46.5f, 46.5f)] // both losses come from the meters before the month
    [InlineData(42, 20f, 10f, 9f, 5f)] // stage 3 coefficient 2.0
    public void The_meters_decay_by_the_other_meter_and_the_life_stage(int jobId, float relationship, float reputation,
        float expectedRelationship, float expectedReputation)
    {
        var character = NewCurrentCharacter();
        character.Properties.Job = Row(DictionaryLocator.Job, jobId);
        character.Modifiers.Relationship = relationship;
        character.Modifiers.Reputation = reputation;

        character.OnMonthElapsed();

        Assert.Equal(expectedReputation, character.Modifiers.Reputation, 0.0001f);
        Assert.Equal(expectedRelationship, character.Modifiers.Relationship, 0.0001f);
    }

    /// <summary>
    /// Course 2 takes 560 and house 2 takes 180, together 740. With 739, the course leaves 179, one
    /// short of the house, so the life moves to house 0 and keeps the 179. In the last case clothes
    /// 5 still take their 300 after house 13 could not be paid. Course 0 is there from the start
    /// and stays in every result.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, new[] { 2, 3 }, 2, 0, 260, new[] { 0, 2 }, 2)] // the dearer course is dropped, the house still paid
    [InlineData(0, 740, new[] { 2 }, 2, 0, 0, new[] { 0, 2 }, 2)] // exactly the balance is paid
    [InlineData(0, 739, new[] { 2 }, 2, 0, 179, new[] { 0, 2 }, 0)] // one short: the house falls to the stage's cheapest
    [InlineData(0, 100, new int[0], 3, 1, 80, new[] { 0 }, 0)] // what comes after an unpaid house is still paid
    [InlineData(16, 4000, new int[0], 13, 5, 3700, new[] { 0 }, 4)] // the fallback house costs nothing that month
    public void The_month_charges_what_the_balance_can_pay_in_order(int jobId, int balanceAfterIncome, int[] educations,
        int house, int clothes, int expectedBalance, int[] expectedEducations, int expectedHouse)
    {
        var character = NewCurrentCharacter();
        var job = Row(DictionaryLocator.Job, jobId);
        character.Properties.Job = job;
        foreach (var id in educations) character.Properties.AddEducation(Row(DictionaryLocator.Education, id));
        character.Properties.House = Row(DictionaryLocator.House, house);
        character.Properties.Clothes = Row(DictionaryLocator.Clothes, clothes);
        // The month adds the salary before it charges, so it is taken off here to make the balance
        // at payment time equal the case's number.
        character.Wallet.Money = balanceAfterIncome - job.Salary;

        character.OnMonthElapsed();

        Assert.Equal(expectedBalance, character.Wallet.Money);
        Assert.Equal(expectedEducations, character.Properties.Data.Educations.Order());
        Assert.Equal(expectedHouse, character.Properties.House!.Id);
    }

    /// <summary>
    /// Jobs 6 and 7 earn 1200 together. The contract doubles what is paid out, while GetFullSalary
    /// keeps reporting the plain sum.
    /// </summary>
    [Fact]
    public void A_contract_doubles_the_income_but_not_the_full_salary()
    {
        var character = NewCurrentCharacter();
        character.Properties.Job = Row(DictionaryLocator.Job, 6);
        character.Properties.PartTimeJob = Row(DictionaryLocator.Job, 7);
        Assert.Equal(1200, character.GetIncome());

        character.Contract.CreateNew(3);

        Assert.Equal(2400, character.GetIncome());
        Assert.Equal(1200, character.GetFullSalary());
    }
}
