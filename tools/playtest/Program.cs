namespace Trickbox.Playtest;

static class Program
{
    static int Main() => 0;
}
