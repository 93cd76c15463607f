namespace Wrelkin.Desktop;

/// <summary>
/// What stops the game, in the words of a player rather than those of its standard error, in English, German or Spanish.
/// They are written here and not in the baked text tables, since a damaged install may have no table left to read.
/// </summary>
public sealed class Notice
{
    private readonly Words words;
    private readonly string? detail;

    private Notice(Words words, string? detail = null, bool needsGraphics = true)
    {
        this.words = words;
        this.detail = detail;
        NeedsGraphics = needsGraphics;
    }

    /// <summary>Whether the game can draw a window of its own to tell it in, which it cannot when the display is the reason.</summary>
    public bool NeedsGraphics { get; }

    /// <param name="file">The first missing or damaged file found.</param>
    public static Notice Damaged(string file) => new(DamagedFiles, file);

    public static Notice InUse(string folder) => new(AlreadyRunning, folder);

    public static Notice FolderInPlaceOfLock(string path) => new(LockIsFolder, path);

    /// <param name="shaders">The baked shaders that the display could not compile.</param>
    public static Notice Uncompiled(string shaders) => new(DriverCannotDraw, shaders);

    public static Notice NoOpenGl() => new(NoGraphics, needsGraphics: false);

    /// <param name="page">The atlas page larger than the display's textures.</param>
    public static Notice TexturesTooSmall(string page) => new(SmallTextures, page);

    public static Notice NoDisplay() => new(NoScreen, needsGraphics: false);

    /// <param name="reason">Which setting, and what is wrong with it, as standard error says it.</param>
    public static Notice Settings(string reason) => new(BadSettings, reason);

    /// <param name="reason">What the launch's options lack, as standard error says it.</param>
    public static Notice Options(string reason) => new(BadOptions, reason);

    public static Notice Crashed(string report) => new(CrashKept, report);

    /// <param name="reason">Why the report could not be written.</param>
    public static Notice CrashedWithoutReport(string reason) => new(CrashLost, reason);

    /// <summary>Anything else that keeps the game from starting, told as standard error tells it.</summary>
    public static Notice Other(string reason) => new(CannotStart, reason);

    /// <summary>The first of the player's languages that the game speaks, else English.</summary>
    public static string LanguageFor(IEnumerable<string> languages) =>
        languages.FirstOrDefault(language => language is "en" or "de" or "es") ?? "en";

    /// <summary>The words in the first of the player's languages that the game speaks, then what they are about.</summary>
    public string In(IEnumerable<string> languages)
    {
        string said = LanguageFor(languages) switch
        {
            "de" => words.German,
            "es" => words.Spanish,
            _ => words.English,
        };
        return detail == null ? said : $"{said}\n\n{detail}";
    }

    private sealed record Words(string English, string German, string Spanish);

    private static readonly Words DamagedFiles = new(
        "The game's files are damaged or incomplete. Download the game again, and unpack it anew.",
        "Die Dateien des Spiels sind beschädigt oder unvollständig. Lade das Spiel noch einmal herunter und entpacke es neu.",
        "Los archivos del juego están dañados o incompletos. Vuelve a descargar el juego y descomprímelo de nuevo.");

    private static readonly Words AlreadyRunning = new(
        "Wrelkin is already running. Switch to it, or close it before you start the game again.",
        "Wrelkin läuft bereits. Wechsle zu seinem Fenster, oder beende es, bevor du das Spiel noch einmal startest.",
        "Wrelkin ya está abierto. Cambia a su ventana, o ciérralo antes de volver a iniciar el juego.");

    private static readonly Words LockIsFolder = new(
        "A folder stands where the game keeps the lock on its saves. Remove it, then start the game again.",
        "Wo das Spiel die Sperre seiner Spielstände ablegt, steht ein Ordner. Entferne ihn und starte das Spiel dann noch einmal.",
        "Donde el juego guarda el bloqueo de sus partidas hay una carpeta. Elimínala y vuelve a iniciar el juego.");

    private static readonly Words DriverCannotDraw = new(
        "The graphics driver cannot draw the game. Update the graphics driver; if that does not help, download the game again.",
        "Der Grafiktreiber kann das Spiel nicht zeichnen. Aktualisiere den Grafiktreiber; hilft das nicht, lade das Spiel noch einmal herunter.",
        "El controlador gráfico no puede dibujar el juego. Actualiza el controlador gráfico; si no basta, vuelve a descargar el juego.");

    private static readonly Words NoGraphics = new(
        "This computer's graphics cannot show the game, which needs OpenGL 3.3. Update the graphics driver.",
        "Die Grafik dieses Computers kann das Spiel nicht zeigen, das OpenGL 3.3 braucht. Aktualisiere den Grafiktreiber.",
        "Los gráficos de este ordenador no pueden mostrar el juego, que necesita OpenGL 3.3. Actualiza el controlador gráfico.");

    private static readonly Words SmallTextures = new(
        "This computer's graphics cannot hold the game's pictures. Update the graphics driver, or play on a newer graphics card.",
        "Die Grafik dieses Computers fasst die Bilder des Spiels nicht. Aktualisiere den Grafiktreiber, oder spiele mit einer neueren Grafikkarte.",
        "Los gráficos de este ordenador no admiten las imágenes del juego. Actualiza el controlador gráfico o juega con una tarjeta gráfica más nueva.");

    private static readonly Words NoScreen = new(
        "There is no screen to show the game on.",
        "Es gibt keinen Bildschirm, auf dem das Spiel sich zeigen kann.",
        "No hay ninguna pantalla en la que mostrar el juego.");

    private static readonly Words BadSettings = new(
        "The game's settings cannot be used. Correct them or remove them, then start the game again.",
        "Die Einstellungen des Spiels sind nicht verwendbar. Berichtige oder entferne sie und starte das Spiel dann noch einmal.",
        "La configuración del juego no se puede usar. Corrígela o elimínala y vuelve a iniciar el juego.");

    private static readonly Words BadOptions = new(
        "The game was started with an option that it does not take.",
        "Das Spiel wurde mit einer Option gestartet, die es nicht kennt.",
        "El juego se inició con una opción que no admite.");

    private static readonly Words CrashKept = new(
        "Wrelkin has stopped because of an error. A report of it is kept in this file:",
        "Wrelkin wurde wegen eines Fehlers beendet. Ein Bericht darüber liegt in dieser Datei:",
        "Wrelkin se ha cerrado por un error. Hay un informe en este archivo:");

    private static readonly Words CrashLost = new(
        "Wrelkin has stopped because of an error, and could not keep a report of it.",
        "Wrelkin wurde wegen eines Fehlers beendet und konnte keinen Bericht darüber ablegen.",
        "Wrelkin se ha cerrado por un error y no ha podido guardar un informe.");

    private static readonly Words CannotStart = new(
        "Wrelkin cannot start.",
        "Wrelkin kann nicht starten.",
        "Wrelkin no puede iniciarse.");
}
