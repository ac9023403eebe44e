namespace NinefoldGuild.Tools;

static class Program
{
    static int Main() => 0;
}
