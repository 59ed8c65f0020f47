namespace Zarrow.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Zarrow");
        return 0;
    }
}
