using System.Text;
using HexFleet.Game.Saves;
using HexFleet.Harness;
using HexFleet.Screens.Port.Home;

namespace HexFleet.Dev;

/// <summary>
/// Damages the main file, the backup or both, in many ways, and starts the game on them. Start-up must never stop, an
/// account with one good file must come back whole, and a damaged file must be set aside rather than overwritten.
/// </summary>
sealed class DamagedSaves(int seed)
{
    const int Coins = 4242;

    readonly Random random = new(seed);

    /// <summary>What damage looks like: a cut-off write, stray bits, another file's content, a disk that gave zeros.</summary>
    (string Name, Func<byte[], byte[]> Damage)[] Damages =>
        [
            ("empty", _ => []),
            ("cut", bytes => bytes[..Math.Max(1, bytes.Length * 3 / 4 - 1)]),
            ("cut anywhere", bytes => bytes[..RandomLength(bytes.Length)]),
            ("flipped bits", bytes => Flipped(bytes, 1)),
            ("many flipped bits", bytes => Flipped(bytes, 64)),
            ("zeros", bytes => new byte[bytes.Length]),
            ("noise", bytes => RandomBytes(RandomLength(bytes.Length * 2))),
            ("doubled", bytes => [.. bytes, .. bytes]),
            ("byte-order mark only", _ => [0xEF, 0xBB, 0xBF]),
            ("plain json of another shape", _ => Encoding.UTF8.GetBytes("""{ "AcountName": 7, "myRolesInfo": {} }""")),
            ("hexadecimal noise", bytes => Encoding.ASCII.GetBytes(Convert.ToHexString(RandomBytes(bytes.Length / 2)))),
        ];

    public Outcome Run(int count)
    {
        var (stopped, lost, overwritten, newAccounts) = (0, 0, 0, 0);
        using var game = new HeadlessGame(seed);
        game.LogIn();
        SaveWriter.Coins(game.Player).Amount = Coins;
        MyGameSaveD.Instance.SaveAllData();
        var files = Directory.GetFiles(game.Host.WritablePath, "mySave*");
        var good = files.ToDictionary(file => file, File.ReadAllBytes);
        for (var round = 0; round < count; round++)
        {
            foreach (var file in Directory.GetFiles(game.Host.WritablePath, "damaged-*"))
                File.Delete(file);
            foreach (var (file, bytes) in good)
                File.WriteAllBytes(file, bytes);
            // Mostly one file; now and then both, when the account is lost and a new one must begin beside them.
            var hit = random.Next(10) == 0 ? files : [files[random.Next(files.Length)]];
            var (name, damage) = Damages[random.Next(Damages.Length)];
            Dictionary<string, byte[]> damaged = hit.ToDictionary(file => file, file => damage(good[file]));
            foreach (var (file, bytes) in damaged)
                File.WriteAllBytes(file, bytes);
            try
            {
                game.Restart();
                game.LogIn();
                game.RunUntil(() => game.Gui.IsOpen<MainGui>(), seconds: 30);
                MyGameSaveD.Instance.SaveAllData();
            }
            catch (Exception failure)
            {
                stopped++;
                Console.WriteLine($"error: round {round}, {name} damage: start-up stopped: {failure.Message}");
                continue;
            }
            var coins = SaveWriter.Coins(game.Player).Amount;
            if (hit.Length == files.Length)
                newAccounts++;
            else if (coins != Coins)
            {
                lost++;
                Console.WriteLine($"error: round {round}, {name} damage of one file lost the account: {coins} coins");
            }
            // Every damaged file that could not be read must still be somewhere, whole. Some damage leaves a file that
            // still reads, such as a hexadecimal letter turned to lower case; the next save may replace that one.
            var kept = Directory.GetFiles(game.Host.WritablePath).Select(File.ReadAllBytes).ToList();
            foreach (var (file, bytes) in damaged)
                if (
                    game.Errors.Exists(error => error.Contains(Path.GetFileName(file)))
                    && !kept.Exists(copy => copy.AsSpan().SequenceEqual(bytes))
                )
                {
                    overwritten++;
                    Console.WriteLine(
                        $"error: round {round}, {name} damage of {Path.GetFileName(file)} was overwritten"
                    );
                }
            game.Errors.Clear();
        }
        return new(
            $"damaged={count} stopped={stopped} lost={lost} overwritten={overwritten} new_accounts={newAccounts}",
            stopped + lost + overwritten == 0
        );
    }

    int RandomLength(int longest) => random.Next(Math.Max(1, longest));

    byte[] RandomBytes(int length)
    {
        var bytes = new byte[length];
        random.NextBytes(bytes);
        return bytes;
    }

    byte[] Flipped(byte[] bytes, int flips)
    {
        var copy = (byte[])bytes.Clone();
        for (var flip = 0; flip < flips && copy.Length > 0; flip++)
            copy[random.Next(copy.Length)] ^= (byte)(1 << random.Next(8));
        return copy;
    }
}
