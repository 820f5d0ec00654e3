namespace EightSeats.Screens;

public sealed partial class Lobby
{
    /// <summary>Every panel of the lobby. A button whose kind has none here is disabled.</summary>
    private readonly LobbyPanel[] panels =
    [
        new LanguagePanel(),
        new FreeGoldPanel(),

        // Private rooms
        new PrivateRoomPanel(),

        // Profile and settings
        new Profile(),
        new Setting(),

        // Missions and tips
        new DailyMission(),
        new GameTip(),
    ];

    public LobbyPanel? PanelOf(PanelKind kind) => Array.Find(panels, panel => panel.Kind == kind);

    public void Open(PanelKind kind) => PanelOf(kind)?.Open();

    public void Close(PanelKind kind) => PanelOf(kind)?.Close();

    private SceneObject Panels() => Group(panels.Select(panel => panel.Build().Hidden().With(panel)));
}
