# Shared by ./run, ./test and ./dev, which source it.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

# The system's fonts, for what the game's own lack; OpenGL; and the X11 and sound libraries that SDL loads when it finds them.
game_packages=(libfontconfig1 libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libpulse0)
# A display without a screen, and a hand to use it with.
window_packages=(xvfb xdotool)
# Windows, to try the Windows archive in.
package_packages=(wine64)

command -v dotnet >/dev/null || {
  echo "Quorvex needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
}

# Installs those of the named Debian packages that are missing. Other systems are left alone.
install_packages() {
  command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=() installed
  # One question for all of them, as each costs a start of dpkg.
  installed=" $(dpkg-query -W -f='${db:Status-Abbrev} ${Package}\n' "$@" 2>/dev/null | awk '$1 ~ /^.i/ { printf "%s ", $2 }')"
  for package in "$@"; do
    [[ $installed == *" $package "* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  echo "Installing the missing system packages: ${missing[*]}" >&2
  [ "$(id -u)" -eq 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project or the solution, and speaks only if that fails.
build() {
  local output
  output=$(dotnet build "$root/$1" -c Release -v q 2>&1) || {
    echo "$output" >&2
    return 1
  }
}

# Builds a program with its code compiled ahead, which shortens its start and the first showing of every screen.
# Prints the path to run. The build is redone only when a source, content or project file is newer than it, so that
# a start costs no more than the program's own. Where the compiler for that cannot be had, the plain build serves.
build_ahead() {
  local output="$root/$1/bin/ahead" program="$2"
  local stamp="$output/.built" started="$root/$1/bin/.ahead-started"
  if [ -f "$stamp" ] && [ -f "$output/$program.dll" ] && ! is_newer_than "$stamp" src content "$1" Directory.Build.props Directory.Build.targets Directory.Packages.props; then
    echo "$output/$program.dll"
    return
  fi
  mkdir -p "$root/$1/bin"
  touch "$started"
  if dotnet publish "$root/$1" -c Release -p:PublishReadyToRun=true -o "$output" -v q >/dev/null 2>&1; then
    # Dated from before the build, so that a file changed during it is built next time.
    mv "$started" "$stamp"
    echo "$output/$program.dll"
  else
    build "$1" && echo "$root/$1/bin/Release/net10.0/$program.dll"
  fi
}

# Whether any of the named files or folders below the root, other than built ones, changed after the first file.
is_newer_than() {
  local stamp=$1
  shift
  [ -n "$(cd "$root" && find "$@" \( -name bin -o -name obj \) -prune -o -newer "$stamp" -print -quit 2>/dev/null)" ]
}
