namespace Marrowgate.Playtesting;

/// <summary>Whom to hire: one of each kind of staff, as soon as they can be had.</summary>
internal static class Payroll
{
    public static IReadOnlyList<ServiceType> Jobs { get; } =
        [ServiceType.HireCashier, ServiceType.HireReceptionist, ServiceType.HireRestocker, ServiceType.HireCleaner];

    public static IEnumerable<ServiceType> Vacancies => Jobs.Where(job => !Has(job)
        && ServiceController.Instance.GetRequiredLevel(job) <= StoreLevelController.Instance.StoreLevel);

    public static float Wages => Jobs.Sum(job => ServiceController.Instance.GetRoster(job).GetDailyWages());

    public static bool Has(ServiceType job) => ServiceController.Instance.GetRoster(job).Count > 0;
}
