namespace Quorvex.Engine;

/// <summary>The player's data cannot be used; the message is one line for the player.</summary>
public sealed class StorageException(string message) : Exception(message);

/// <summary>Keeps a second copy of the game out of a data folder. The system lets go of it however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    private readonly FileStream? stream;

    public DataFolderLock(string folder)
    {
        var path = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw new StorageException($"Another copy of the game is already running on {folder}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that nobody can write to needs no lock, and can still be played from.
            if (!Directory.Exists(folder))
                throw new StorageException($"The data folder cannot be made: {error.Message}");
        }
    }

    public void Dispose() => stream?.Dispose();
}
