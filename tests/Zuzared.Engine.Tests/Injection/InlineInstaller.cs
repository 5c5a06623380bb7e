/*
 * Runs a delegate as an installer, handing it the installer's own container.
 */
using Zuzared.Engine.Injection;

namespace Zuzared.Engine.Tests.Injection;

internal sealed class InlineInstaller(Action<Container> install) : Installer
{
    protected override void InstallBindings() => install(Container);
}
