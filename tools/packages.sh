# The system packages that play.sh and test.sh need, by their Debian and Ubuntu names.
GAME_PACKAGES=(libgl1 libgl1-mesa-dri libegl1 libx11-6 libfontconfig1 libxext6 libxcursor1 libxi6 libxrandr2 libpulse0 fonts-noto-cjk)
TEST_PACKAGES=(xvfb xauth xdotool x11-apps)

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

# Says which of the packages are missing, and installs them. On other systems it does nothing.
require_packages() {
  command -v dotnet >/dev/null || { echo "Install the .NET 10 SDK first: https://dotnet.microsoft.com/download" >&2; exit 1; }
  command -v apt-get >/dev/null || return 0

  local missing=() package as_root=()
  for package in "$@"; do
    [[ $(dpkg-query --show --showformat='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0

  echo "Installing the missing system packages: ${missing[*]}"
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}
