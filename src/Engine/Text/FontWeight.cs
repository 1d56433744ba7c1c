namespace Emberkite.Engine.Text;

public enum FontWeight : byte
{
    Regular,
    Bold,
}
