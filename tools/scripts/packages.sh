# Sourced by run.sh and test.sh: finds the .NET SDK and installs the system packages that are missing.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

if ! command -v dotnet >/dev/null; then
  echo "Lunch Punch needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
  exit 1
fi

WINDOW_PACKAGES=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libx11-xcb1 libxcursor1 libxi6 libxinerama1
  libxrandr2 libxrender1 libxext6 libxxf86vm1 libasound2)
TEST_PACKAGES=(xvfb xauth xdotool ffmpeg strace)

is_installed() {
  [[ $(dpkg-query -W -f '${db:Status-Status}' "$1" 2>/dev/null) == installed* ]]
}

# Does nothing on a system without apt. Newer releases carry some libraries under the suffix t64.
install_missing() {
  command -v apt-get >/dev/null || return 0

  local package missing=() sudo=()
  for package in "$@"; do
    is_installed "$package" || is_installed "${package}t64" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing missing system packages: ${missing[*]}"
  ((EUID == 0)) || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq
  for package in "${!missing[@]}"; do
    if apt-cache show "${missing[package]}t64" >/dev/null 2>&1; then missing[package]+=t64; fi
  done
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}
