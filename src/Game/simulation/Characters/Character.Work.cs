namespace Emberkite;

/// <summary>The daily and monthly work the game clock drives while the character's events are on.</summary>
public sealed partial class Character
{
    /// <summary>Main salary plus part-time salary, doubled while the contract runs.</summary>
    public int GetIncome()
    {
        long income = FullSalary();
        if (Contract.HaveContract) income *= 2;
        return WalletDataManager.Clamp(income);
    }

    /// <summary>Main salary plus part-time salary, a missing job counting 0; never doubled.</summary>
    public int GetFullSalary() => WalletDataManager.Clamp(FullSalary());

    /// <summary>What the month costs at full price: educations in progress, house, PR, vanity, clothes and demands.</summary>
    public int GetCharges()
    {
        long total = Properties.EducationsInProgress.Sum(e => (long)e.CostPerMonth);
        total += (long)(Properties.House?.CostPerMonth ?? 0) + (Properties.PR?.CostPerMonth ?? 0)
            + (Properties.Vanity?.CostPerMonth ?? 0) + (Properties.Clothes?.CostPerMonth ?? 0)
            + (Properties.Demands?.CostPerMonth ?? 0);
        return WalletDataManager.Clamp(total);
    }

    /// <summary>One in-game day: birthday, the random-event countdown, the contract.</summary>
    internal void OnDayElapsed()
    {
        var today = TimeController.InGameDateTime;
        if (today.Day == Birthday.Day && today.Month == Birthday.Month)
        {
            Age += 1;
            OnBirthday(Age);
        }
        RandomEvents.AddDay();
        Contract.UpdateState();
    }

    /// <summary>
    /// One in-game month, always to the end: experience, meter decay, income and charges, the job check
    /// (skipped once the life has ended, so no job-loss popup follows a game over), the save.
    /// </summary>
    internal void OnMonthElapsed()
    {
        AddMonthOfExperience();
        DecayMeters();
        Wallet.AddMoney(GetIncome());
        Wallet.AddMoney(-ChargeMonth());
        if (!IsDead) RefreshJob();
        Player.Save();
    }

    private long FullSalary() => (long)(Properties.Job?.Salary ?? 0) + (Properties.PartTimeJob?.Salary ?? 0);

    private void AddMonthOfExperience()
    {
        if (Properties.Job is { } job) job.Experience += 1;
        if (Properties.PartTimeJob is { } partTime) partTime.Experience += 1;
        foreach (var education in Properties.EducationsInProgress.ToList()) education.Experience += 1;
    }

    // Each meter loses 1 (the other at 100) to 6 (the other at 0); the relationship loss scales with the life stage.
    private void DecayMeters()
    {
        var coefficient = Checkpoint.Current.RelationshipCoef;
        var relationship = Modifiers.Relationship;
        var reputation = Modifiers.Reputation;
        Modifiers.Reputation -= MonthlyLoss(relationship);
        Modifiers.Relationship -= coefficient * MonthlyLoss(reputation);
    }

    private static float MonthlyLoss(float otherMeter) => (600f - 5f * otherMeter) / 100f;

    /// <summary>
    /// Walks the month's costs against the balance: what cannot be paid is dropped (an education) or falls
    /// back to the life stage's cheapest row, free this month. Gives the total to pay, never above the balance.
    /// </summary>
    private long ChargeMonth()
    {
        long balance = Wallet.Money;
        long total = 0;
        foreach (var education in Properties.EducationsInProgress.ToList())
        {
            if (balance >= total + education.CostPerMonth) total += education.CostPerMonth;
            else Properties.RemoveEducation(education);
        }
        var stage = Checkpoint.Current;
        total = Charge(balance, total, Properties.House, Properties.House?.CostPerMonth, () => Properties.House = stage.HouseMin);
        total = Charge(balance, total, Properties.PR, Properties.PR?.CostPerMonth, () => Properties.PR = stage.PRMin);
        total = Charge(balance, total, Properties.Vanity, Properties.Vanity?.CostPerMonth, () => Properties.Vanity = stage.VanityMin);
        total = Charge(balance, total, Properties.Clothes, Properties.Clothes?.CostPerMonth, () => Properties.Clothes = stage.ClothesMin);
        total = Charge(balance, total, Properties.Demands, Properties.Demands?.CostPerMonth, () => Properties.Demands = stage.DemandsMin);
        return total;
    }

    private static long Charge(long balance, long total, Property? row, int? cost, Action fallBack)
    {
        if (row == null || cost is not { } price) return total;
        if (balance >= total + price) return total + price;
        fallBack();
        return total;
    }

    /// <summary>
    /// The monthly job check: a fit month clears the count; an unfit one shows the job-loss popup with the
    /// months missed before it, and the third in a row puts the stage's opening job in place.
    /// </summary>
    private void RefreshJob()
    {
        var job = Properties.Job;
        if (Properties.PartTimeJob is { } partTime && (job == null || partTime.Id >= job.Id)) job = partTime;
        if (job == null) return;
        if (job.IsFitNoModifiers)
        {
            CreditMonths = 0;
            return;
        }
        var popup = PopupRequest.Show<JobLossPopup>(true);
        popup?.Init(job.RequirementsNoHappinessAndMoney ?? [], CreditMonths);
        CreditMonths += 1;
        if (CreditMonths <= MaxCreditMonths) return;
        Properties.Job = Checkpoint.Current.Job;
        Properties.PartTimeJob = null;
        CreditMonths = 0;
    }
}
