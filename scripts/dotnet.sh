# Shared by run.sh, test.sh and publish.sh: the .NET SDK they build with, and the build servers
# it leaves behind.
#   need_dotnet NAME-OF-CALLING-SCRIPT   fails, with the one line on standard error that says how to install the SDK,
#                                        when no SDK that global.json accepts is there
#   stop_build_servers                   ends the compiler server that builds leave running

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1
# MSBuild's worker nodes end with each build instead of idling for the next one.
export MSBUILDDISABLENODEREUSE=1

need_dotnet() {
  local caller=$1 found
  local install="install it with: sudo apt-get install -y dotnet-sdk-10.0 (on Debian after adding Microsoft's package repository: https://learn.microsoft.com/dotnet/core/install/linux-debian)"
  if ! command -v dotnet >/dev/null 2>&1; then
    echo "$caller: the .NET 10 SDK is needed and there is no dotnet on PATH; $install" >&2
    return 1
  fi
  # Run where global.json is, so that it answers for the SDK this repository builds with.
  if ! dotnet --version >/dev/null 2>&1; then
    found=$(dotnet --list-sdks 2>/dev/null | cut -d' ' -f1 | paste -sd' ' -)
    echo "$caller: the .NET 10 SDK is needed (this dotnet has ${found:-no SDK, only a runtime}); $install" >&2
    return 1
  fi
}

# The compiler server keeps a build's second project fast (a warm compiler), so builds use it;
# it would stay behind for hours with a gigabyte or more, so it is stopped once the builds are done
# (MSBuild's nodes have ended by then, above).
stop_build_servers() {
  dotnet build-server shutdown --vbcscompiler >/dev/null 2>&1 || true
}
