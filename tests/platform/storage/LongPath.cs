using System.IO;
using System.Text;

namespace Tavrin.Tests;

static class LongPath
{
    /// <summary>A path below <paramref name="root"/> of exactly this many bytes, in folders of a length that every system allows.</summary>
    public static string Of(int bytes, string root)
    {
        string path = root;
        for (int room = bytes - Encoding.UTF8.GetByteCount(path); room > 1; room = bytes - Encoding.UTF8.GetByteCount(path))
        {
            // A separator and at least one letter at each step, so that no single byte is left over.
            int letters = Math.Min(100, room - 1);
            if (room - 1 - letters == 1) letters--;
            path = Path.Join(path, new string('a', letters));
        }

        Assert.Equal(bytes, Encoding.UTF8.GetByteCount(path));
        return path;
    }
}
