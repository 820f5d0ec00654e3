namespace EightSeats.Backend.Web;

/// <summary>
/// Serves the JPEG and PNG files of the folder "pictures", which are built into the backend. After changing the SVG beside
/// one: <c>rsvg-convert NAME.svg | convert - -quality 90 VERSION_NAME.jpg</c>, with a new version, as phones cache by it.
/// </summary>
internal static class Pictures
{
    private const string Folder = "pictures/";

    public static string AddressOf(PageCall call, string fileName) => call.BaseAddress + Folder + fileName;

    public static Document? Find(string path)
    {
        if (!path.StartsWith(Folder, StringComparison.Ordinal))
            return null;

        using Stream? file = typeof(Pictures).Assembly.GetManifestResourceStream(path);
        if (file is null)
            return null;

        byte[] bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return new Document(Path.GetExtension(path) == ".png" ? "image/png" : "image/jpeg", bytes);
    }
}
