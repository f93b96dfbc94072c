/*
 * Tells TriangleSender whether a run tests depth and whether it writes it.
 */
namespace Waylay.Desktop;

enum DepthUse
{
    None,
    Test,
    TestAndWrite,
}
