using Tekerlek.Game.Scenes;
using Tekerlek.Platform.Scenes;

namespace Tekerlek.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        int frames = 10;
        for (int i = 0; i < args.Length - 1; i++)
        {
            if (args[i] == "--frames" && int.TryParse(args[i + 1], out int n))
            {
                frames = n;
            }
        }

        using var host = new Host(new HostOptions { Scenes = BuildList.Create() });
        host.Start(BuildList.StartScene);
        for (int i = 0; i < frames && host.IsRunning; i++)
        {
            host.RunFrame(1f / 60f);
        }

        return 0;
    }
}
