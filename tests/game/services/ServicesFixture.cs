/*
 * Sets up and tears down what the service tests share: one party, one phone and the Heard list.
 * The noting scene and the tests write to the same list, and AssertHeard compares all of it. The
 * order of setup matters: the scene is registered and the wrappers are made before the scene
 * opens.
 */
using EightSeats.Core;
using EightSeats.Services;

namespace EightSeats.Tests;

/// <summary>A phone with every wrapper made, in a scene that notes down whatever reaches it.</summary>
public abstract class ServicesFixture : IDisposable
{
    protected const string NotingScene = "Noting";

    protected ServicesFixture()
    {
        Phone = Party.AddPhone();
        Phone.App.Scenes.Register(NotingScene, () => new Noting(Heard));
        PlatformServices.CreateAll(Phone.App);
        Phone.Open(NotingScene);
    }

    protected Party Party { get; } = new();
    protected Phone Phone { get; }
    protected List<string> Heard { get; } = [];
    protected GameManager GameManager => Phone.Get<GameManager>();

    public void Dispose() => Party.Dispose();

    /// <summary>
    /// Compares the whole history since the test began, so an extra, missing or misplaced entry
    /// fails.
    /// </summary>
    protected void AssertHeard(string expected) => Assert.Equal(expected, string.Join(' ', Heard));

    private sealed class Noting(List<string> heard) : SceneScript, IGoAfterAdvert, IBackAfterAdvert
    {
        public void OnButton_GO() => heard.Add("go");

        public void OnButton_Prev() => heard.Add("back");

        protected override SceneObject Build() => new();

        protected override void OnPause(bool paused) => heard.Add(paused ? "pause" : "resume");

        protected override void Update()
        {
            if (Input.KeyDown(Key.Escape))
                heard.Add("escape");
        }
    }
}
