# Sourced by play.sh and test.sh: makes sure that the .NET SDK and the system packages are there.

packages_to_play=(
  libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
  libfontconfig1 fontconfig fonts-noto-cjk fonts-roboto-unhinted
)
packages_to_test=(xvfb xauth xdotool)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

require_dotnet() {
  if ! dotnet --list-sdks 2>/dev/null | grep -q '^10\.'; then
    echo "Vellrun II needs the .NET 10 SDK, which is not installed." >&2
    exit 1
  fi
}

# On Debian and its relatives, installs those of the named packages that are missing. Elsewhere, names them.
require_packages() {
  if ! command -v apt-get >/dev/null; then
    if [ "$(uname)" = Linux ]; then
      echo "If something does not start, install your system's counterparts of these Debian packages: $*" >&2
    fi
    return
  fi

  local missing=() package as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing ${missing[*]}"
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}
