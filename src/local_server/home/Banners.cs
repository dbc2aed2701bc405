using System.Globalization;

namespace Ribbonfall.LocalServer;

/// <summary>The banners of rules/banners.json. They come back every year, so they never run out.</summary>
static class Banners
{
    /// <param name="Notice">The picture that a tap opens; empty for none.</param>
    /// <param name="FromMonth">With <paramref name="ToMonth"/>, whole months, which may run across the new year.</param>
    sealed record Banner(int Id, string Picture, string Notice, int FromMonth, int ToMonth)
    {
        public int MonthsLeftAfter(int month) => (ToMonth - month + 12) % 12;

        public bool Covers(int month) => MonthsLeftAfter(month) <= MonthsLeftAfter(FromMonth);
    }

    public static IEnumerable<object> OfToday(Call call)
    {
        var today = DateTime.Parse(call.DateText(call.Now), CultureInfo.InvariantCulture);
        var nextMonth = new DateTime(today.Year, today.Month, 1).AddMonths(1);
        return call.Content.Rules<Banner[]>("banners").Where(banner => banner.Covers(today.Month)).Select(banner => new
        {
            id = banner.Id,
            image_path = banner.Picture,
            link = banner.Notice == "" ? 0 : 1,
            link_param = banner.Notice,
            ed_dttm = nextMonth.AddMonths(banner.MonthsLeftAfter(today.Month)).AddSeconds(-1)
                .ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
        });
    }
}
