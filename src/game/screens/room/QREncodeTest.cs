using EightSeats.Services;
using EightSeats.Ui;

namespace EightSeats.Screens;

/// <summary>The invitation on the room's wall: the code as a picture and as text, to copy or to save.</summary>
public sealed class QREncodeTest : UiScript
{
    /// <summary>Where in the data folder <see cref="SaveCode"/> puts the picture.</summary>
    public const string SavedFile = "room-code.png";

    private const float SavedToastSeconds = 5;

    /// <summary>Keeps a path's first slash at its front when it follows Arabic words.</summary>
    private const char LeftToRight = '\u200E';

    private Image qrCodeImage = null!;
    private Text codeText = null!;
    private QrPicture codeTex = null!;

    public SceneObject Build() =>
        Panel(1010, 424,
            new Box(CardStyle(Color.White)).Sized(344).At(-296, 9).Holding(Sprite().Sized(314).As(out qrCodeImage)),
            Label(Loc("Room_Code"), 46).Sized(560, 64).At(186, 150),
            ListRow(560, 110, Label("", 56).Sized(530, 90).As(out codeText)).At(186, 54),
            PushButton("copy", Loc("Room_Copy"), Tone.Sky, 276, 116).Named("Button_Copy").At(42, -96).OnClick(OnQRCopy),
            PushButton("qr", Loc("Room_Save"), Tone.Grape, 276, 116).Named("Button_Save").At(330, -96).OnClick(SaveCode))
        .Named("QRcodeTest").With(this);

    public void Encode(string code)
    {
        GameManager.GAME_QR_CODE = code;
        qrCodeImage.Picture = codeTex = new QrPicture(code);
        codeText.Value = $"[ {code} ]";
    }

    private void OnQRCopy()
    {
        App.Platform.Clipboard = GameManager.GAME_QR_CODE;
        codeText.Punch(1.12f);
        ToastManager.Localize("Room_Copy_QR");
    }

    private void SaveCode()
    {
        var path = Path.Combine(App.Platform.DataFolder, SavedFile);
        try
        {
            File.WriteAllBytes(path, codeTex.EncodePng());
            qrCodeImage.Punch(1.06f);
            ToastManager.Message($"{LocalizeManager.GetString("Room_Saved")}\n{LeftToRight}{path}", SavedToastSeconds);
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The room's code was not saved: {trouble.Message}");
            ToastManager.Localize("Room_NotSaved");
        }
    }
}
