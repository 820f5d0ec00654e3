using EightSeats.Ui;

namespace EightSeats.Services;

/// <summary>A banner that turns to another house advert every few seconds.</summary>
public sealed class AutoAD : Component
{
    private const float TIME_TICK_ADS = 3;

    public static SceneObject Banner(float width = 980, float height = 220) =>
        Group(HouseAdvert.All.Select(advert => advert.Strip(width, height).PopsIn().Hidden())).With(new AutoAD());

    protected override void OnEnable() => Turn(App.Get<Rota>().PreviousIndex);

    protected override void Update()
    {
        var rota = App.Get<Rota>();
        if (Time.Now < rota.NextChange)
            return;
        var count = Object.Children.Count;
        rota.NextChange = Time.Now + TIME_TICK_ADS;
        rota.PreviousIndex = (rota.PreviousIndex + Random.Range(1, count)) % count;
        Turn(rota.PreviousIndex);
    }

    private void Turn(int shown)
    {
        for (var i = 0; i < Object.Children.Count; i++)
            Object[i].Active = i == shown;
    }

    /// <summary>Shared by all banners, so that the beat carries on from screen to screen.</summary>
    private sealed class Rota
    {
        public float NextChange { get; set; }
        public int PreviousIndex { get; set; }
    }
}
