# Sourced by play.sh and test.sh: moves to the top of the checkout and sees to what the machine lacks.

cd "$(dirname "${BASH_SOURCE[0]}")/.."
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "Six Streets needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

game_packages=(
  fonts-quicksand fonts-noto-core fonts-noto-cjk libfontconfig1
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
  libgl1 libglx-mesa0 libgl1-mesa-dri
)

# Installs those of the named Debian packages that are missing. It never fails: the game can do without most of them.
install_missing() {
  if ! command -v dpkg-query >/dev/null || ! command -v apt-get >/dev/null; then
    [ "$(uname)" != Linux ] || echo "Not a Debian system, so these were not checked: $*" >&2
    return 0
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" != 0 ]; then
    as_root=(sudo)
    [ -t 0 ] || as_root+=(--non-interactive)
  fi
  local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq)

  echo "Installing ${missing[*]}"
  "${apt[@]}" update || true
  "${apt[@]}" install --no-install-recommends "${missing[@]}" >/dev/null ||
    echo "Could not install these, and going on without them: ${missing[*]}" >&2
}
