namespace EightSeats.Core;

/// <summary>Fetches pictures from the web once, and hands them to the scene as <see cref="Messages.OnNewSprite"/>.</summary>
public sealed class PictureCache : Script
{
    public const string FolderName = "DK_DATA";

    private const string VersionKeyPrefix = "popUp";
    private const int MaxFileNameLength = 128;

    /// <summary>A prize picture, kept for good under the last part of its address. It arrives named by the address.</summary>
    public void LoadPNGImage(string address)
    {
        var file = LastPart(address);
        if (!IsPlainFileName(file))
            Log.Warning($"Not the address of a picture: {address}");
        else if (LoadTexture(file) is { } cached)
            Deliver(cached, address);
        else
            Run(Download(address, (picture, body) => Save(file, BitmapPicture.IsPng(body) ? body : picture.EncodePng()), address));
    }

    /// <summary>A lobby banner, whose address ends in VERSION_NAME. It is fetched again when the version changes.</summary>
    public void LoadJPGImage(string address, int popupIndex)
    {
        if (LastPart(address).Split('_') is not [var version, var lastName, ..] || !IsPlainFileName(lastName))
        {
            Log.Warning($"Not the address of a banner: {address}");
            return;
        }

        // The lobby tells its banners apart by the digit that ends the name, so an extension is no part of it.
        var name = Path.GetFileNameWithoutExtension(lastName);
        var file = name + ".jpg";
        var versionKey = VersionKeyPrefix + popupIndex;
        if (Store.GetString(versionKey) == version && LoadTexture(file) is { } cached)
            Deliver(cached, name);
        else
            Run(Download(address, Keep, name));

        void Keep(BitmapPicture picture, byte[] body)
        {
            if (Save(file, BitmapPicture.IsJpeg(body) ? body : picture.EncodeJpeg()))
                Store.SetString(versionKey, version);
        }
    }

    private static string LastPart(string address) => address[(address.LastIndexOf('/') + 1)..];

    // The name comes from the server, and must not be able to lead out of the cache's folder.
    private static bool IsPlainFileName(string name) =>
        name is { Length: > 0 and <= MaxFileNameLength } and not ['.', ..]
        && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '.' or '_' or '-');

    /// <param name="keep">Stores the picture, given also as it came: encoding it again would stall the game.</param>
    private IEnumerable<Wait> Download(string address, Action<BitmapPicture, byte[]> keep, string name)
    {
        if (!GameManager.IS_NETWORK)
            yield break;
        var request = App.Web.GetPicture(address, Page.API_TIMEOUT);
        yield return Wait.For(request);
        if (request.Error != null || request.Picture is not { } picture)
        {
            Log.Warning($"API_LoadPNGFromWeb...{request.Error ?? "Not a picture"}");
            yield break;
        }

        keep(picture, request.Body);
        Deliver(picture, name);
    }

    private void Deliver(Picture picture, string name)
    {
        picture.Name = name;
        App.Scenes.Send(Messages.OnNewSprite, picture);
    }

    private BitmapPicture? LoadTexture(string file)
    {
        try
        {
            return File.Exists(PathOf(file)) ? BitmapPicture.Decode(File.ReadAllBytes(PathOf(file))) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private bool Save(string file, byte[] contents)
    {
        try
        {
            PrivateFile.Replace(PathOf(file), contents);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{file} could not be cached: {error.Message}");
            return false;
        }
    }

    private string PathOf(string file) => Path.Combine(App.Platform.DataFolder, FolderName, file);
}
