# Shared by ./run, ./test and ./dev, which source it.
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

# Text, OpenGL, and the X11 and sound libraries that SDL loads when it finds them.
game_packages=(fonts-mplus libfontconfig1 libgl1 libgl1-mesa-dri libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libpulse0)
# A display without a screen, and a hand to use it with.
window_packages=(xvfb xdotool)

command -v dotnet >/dev/null || {
  echo "Quorvex needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
}

# Installs those of the named Debian packages that are missing. Other systems are left alone.
install_packages() {
  command -v apt-get >/dev/null && command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${db:Status-Abbrev}' "$package" 2>/dev/null) == *ii* ]] || missing+=("$package")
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
# Prints the path to run. Where the compiler for that cannot be had, the plain build serves.
build_ahead() {
  local name output="$root/$1/bin/ahead"
  name=$(basename "$1")
  if dotnet publish "$root/$1" -c Release -p:PublishReadyToRun=true -o "$output" -v q >/dev/null 2>&1; then
    echo "$output/$name.dll"
  else
    build "$1" && echo "$root/$1/bin/Release/net10.0/$name.dll"
  fi
}
